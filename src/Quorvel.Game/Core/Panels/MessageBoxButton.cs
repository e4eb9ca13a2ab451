namespace Quorvel;

/// <summary>One answer of the message box.</summary>
public sealed class MessageBoxButton(MessageBox.ResultType result) : Component
{
    public MessageBox.ResultType GetResult() => result;

    public void SetResult(MessageBox.ResultType value) => result = value;

    // The captions are the interface's own texts, as on every other screen, so that they follow its language.
    protected override void OnEnable() => Node.Caption().Key = CaptionKey(result);

    private static string CaptionKey(MessageBox.ResultType answer) => answer switch
    {
        MessageBox.ResultType.Ok => "ok",
        MessageBox.ResultType.Cancel => "cancel",
        MessageBox.ResultType.Yes => "yes",
        MessageBox.ResultType.No => "no",
        _ => throw new ArgumentOutOfRangeException(nameof(answer), answer, "A box's button answers Ok, Cancel, Yes or No."),
    };
}
