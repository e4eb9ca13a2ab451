namespace Quorvel;

/// <summary>What the line destroy costs in an opening turn, and the share of the stage that it works through.</summary>
public readonly record struct LineDestroyOffer(int Price, int Percent)
{
    public const int FirstStage = 41;

    public static IReadOnlyList<LineDestroyOffer> ByTurn { get; } = [new(100, 20), new(200, 30)];

    public string Picture => $"lumad_icon_item_removeline_text_{Percent}";

    /// <summary>How many of a stage's lines go; half a line counts as one.</summary>
    public int Lines(int stageLines) => (stageLines * Percent + 50) / 100;
}
