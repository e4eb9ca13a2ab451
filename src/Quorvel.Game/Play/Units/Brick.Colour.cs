namespace Quorvel;

// The colour tiers. A hit lowers the tier by one at most, so the colour drifts toward yellow rather than jumping.
public sealed partial class Brick
{
    private static readonly Color[] ChipColors =
    [
        Color.Bytes(255, 230, 0), Color.Bytes(150, 255, 0), Color.Bytes(17, 255, 0), Color.Bytes(0, 235, 255),
        Color.Bytes(0, 91, 255), Color.Bytes(148, 0, 255), Color.Bytes(255, 0, 250), Color.Bytes(255, 0, 7),
    ];

    private readonly TierBands bands = new();

    /// <summary>The colour tier, 1 to 8; 0 until the board has coloured the brick.</summary>
    public int bricksprite_num { get; private set; }

    /// <summary>Colours the brick along with the rest of the board.</summary>
    /// <param name="valuechange">Whether the brick takes the thresholds, or keeps its own.</param>
    /// <param name="tier">The tier to step down from, or 0 to go by the count alone.</param>
    /// <param name="imgchange">Whether the sprite follows the tier.</param>
    public void ChangeBlock(ReadOnlySpan<int> thresholds, bool valuechange, int tier, bool imgchange)
    {
        if (!Kind.HasTier)
            return;

        if (valuechange)
            bands.Set(thresholds);

        bricksprite_num = tier;
        var band = bands.BandOf(remainHP);
        if (tier == 0 || tier >= band)
            ChangeBlockImg(Math.Max(tier - 1, band), imgchange);

        if (valuechange)
            bands.ResetBlockHp(bricksprite_num);
    }

    private void BlockHitColorChange()
    {
        if (bricksprite_num > bands.BandOf(remainHP))
            ChangeBlockImg(bricksprite_num - 1, imgchange: true);
    }

    private void ChangeBlockImg(int tier, bool imgchange)
    {
        if (Kind.Colours == ColourFamily.None || tier > TierBands.Tiers)
            return;

        bricksprite_num = tier;
        if (imgchange && Kind.SpriteName(tier) is { } name)
            brickSprite.SpriteName = Facing(name, Kind.Shape);
    }

    /// <summary>Gives the chips the colour of the tier.</summary>
    private void Set_brick_hit()
    {
        if (Kind.Blast == Blast.None && bricksprite_num is >= 1 and <= TierBands.Tiers)
            m_brick_hit.StartColor = ChipColors[bricksprite_num - 1];
    }
}
