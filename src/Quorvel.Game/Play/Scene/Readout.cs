/*
 * Pairs a caption and a number under one node, which the layout places, while the game fills both
 * through Show. Both texts are empty until then.
 */
namespace Quorvel;

/// <summary>A figure of the top bar: a spaced caption over a large number.</summary>
internal sealed class Readout
{
    private const float CaptionGap = 14;

    private readonly Label caption;
    private readonly Label number;

    public Readout(string name, float x, float y, float width, float size, Vector2 pivot, string? icon = null)
    {
        // The caption's height follows the size of the number: at a size of 30 it stands at 15 +
        // 14 = 29.
        Node = new Node(name, x, y)
        {
            Ui.Text("Caption", null, TextStyles.Caption, x: 0, y: size / 2 + CaptionGap, width: width, Palette.Soft, pivot)
                .Expose(out caption),
            Ui.Text("Label", null, TextStyles.Score with { Size = size }, x: 0, y: 0, width: width, pivot: pivot, icon: icon)
                .Expose(out number),
        };
        number.ReadsLikeLanguage = true;
    }

    public Node Node { get; }

    public void Show(string word, int value)
    {
        caption.Text = word;
        number.Text = $"{value}";
    }
}
