/*
 * Builds the box's node tree once, in the constructor, and keeps the label, grid and buttons in
 * fields, so that opening the box only has to fill in and arrange them.
 */
using static Quorvel.MessageBox;

namespace Quorvel;

public sealed partial class MessageBoxPanel
{
    public MessageBoxPanel()
    {
        Mount(Ui.Modal(
            Ui.Popup(titleKey: null, 600, 400,
                Ui.Paragraph("Label_Message", key: null, 0, 64, 520, 190).Expose(out messageLabel),
                new Node("Grid_Button", 0, -110)
                {
                    new GridLayout(pitch: new Vector2(264, 0)).As(out buttonGrid),
                    Answer("Button_No", ButtonKind.Raised, ResultType.No),
                    Answer("Button_Yes", ButtonKind.Brass, ResultType.Yes),
                    Answer("Button_OK", ButtonKind.Brass, ResultType.Ok),
                },
                Answer("Button_Cancel", ButtonKind.Raised, ResultType.Cancel).At(0, -264))));

        Node.Add(new PooledObject());
        Node.Find("Dim").Add(new GrabPass { color = Ui.DimColor });
        // Runs after Mount because it searches the mounted tree; two buttons with the same result
        // would make ToDictionary throw.
        buttons = Node.InTree<MessageBoxButton>().ToDictionary(button => button.GetResult());
    }

    private Node Answer(string name, ButtonKind kind, ResultType result)
    {
        // The click handler captures the button itself, so a press reports the result held at that
        // moment.
        var button = new MessageBoxButton(result);
        return Ui.Button(name, kind, x: 0, y: 0, width: 248, height: 88, () => OnClickButton(button)).With(button);
    }
}
