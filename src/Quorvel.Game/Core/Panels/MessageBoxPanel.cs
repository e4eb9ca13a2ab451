/*
 * Runs one question from opening to answer. Open fills in the box and pauses time; a click goes
 * through SetResult, which closes the box and then calls the stored callback. Pause and Resume run
 * only after the base open or close succeeds, so a refused repeat does neither.
 */
using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>The screen of the <see cref="MessageBox"/>.</summary>
public sealed partial class MessageBoxPanel : Panel
{
    private readonly Label messageLabel;
    private readonly GridLayout buttonGrid;
    private readonly Dictionary<ResultType, MessageBoxButton> buttons;
    private Action<ResultType>? callback;

    public bool Open(string message, ButtonType buttonType, Action<ResultType>? handler)
    {
        // A box that is already open refuses here and keeps its message and handler.
        if (!Open())
            return false;

        messageLabel.Text = message;
        callback = handler;
        foreach (var (result, button) in buttons)
            button.Node.Active = ButtonsOf(buttonType).Contains(result);

        buttonGrid.Reposition();
        TimeManager.Instance.Pause();
        return true;
    }

    public override bool Close()
    {
        if (!base.Close())
            return false;

        TimeManager.Instance.Resume();
        return true;
    }

    /// <summary>Answers as if a button had been pressed; false when that button is not shown or the box is closing.</summary>
    public bool SetResult(ResultType result)
    {
        // The button is tested before Close, so a result that is not shown leaves the box open; a
        // second press during the closing animation fails in Close and reports nothing.
        if (buttons.GetValueOrDefault(result) is not { Node.Active: true } || !Close())
            return false;

        callback?.Invoke(result);
        return true;
    }

    private static ResultType[] ButtonsOf(ButtonType layout) => layout switch
    {
        ButtonType.Ok => [ResultType.Ok],
        ButtonType.OkCancel => [ResultType.Ok, ResultType.Cancel],
        ButtonType.YesNo => [ResultType.Yes, ResultType.No],
        ButtonType.YesNoCancel => [ResultType.Yes, ResultType.No, ResultType.Cancel],
        _ => [],
    };

    private void OnClickButton(MessageBoxButton button)
    {
        if (SetResult(button.GetResult()))
            SoundManager.Click();
    }
}
