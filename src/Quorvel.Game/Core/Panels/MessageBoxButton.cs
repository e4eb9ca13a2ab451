namespace Quorvel;

/// <summary>One answer of the message box.</summary>
public sealed class MessageBoxButton(MessageBox.ResultType result) : Component
{
    public MessageBox.ResultType GetResult() => result;

    public void SetResult(MessageBox.ResultType value) => result = value;

    // The four answers and their captions share their numbers.
    protected override void OnEnable() => Node.Caption().Text = StringManager.Instance.GetString((StringIndex)result);
}
