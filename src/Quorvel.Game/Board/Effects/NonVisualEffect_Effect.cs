namespace Quorvel;

/// <summary>The flash on a wall that a ball has hit: two bars of light, cut short where they would pass a corner.</summary>
public sealed class NonVisualEffect_Effect : NonVisualEffect
{
    private const int BarLength = 200;
    private const float BarWidth = 110;
    private const float Seconds = 0.25f;

    // Heights in the bottom panel beyond which a side wall's bar begins to shrink, and how quickly it does.
    private const float TrimAbove = 798;
    private const float TrimBelow = 345;
    private const float TrimRate = 0.8f;

    /// <summary>How far from the middle a bar on the top wall may reach.</summary>
    private const float TopReach = 377;

    private readonly Sprite c_top;
    private readonly Sprite c_bottom;

    public NonVisualEffect_Effect() => Mount(new Node(EffectNames.WallHit)
    {
        new PooledObject(),
        Bar("img_top").Expose(out c_top),
        Bar("img_bottom").Turned(180).Expose(out c_bottom),
        new ClipPlayer(new Clip(EffectNames.WallHit, Seconds, t => Node.Alpha = 1 - t)) { AutoPlay = true },
    });

    public void HitLeftWall(float ypos) => Trim(
        top: BarLength - (int)((ypos - TrimAbove) * TrimRate),
        bottom: BarLength - (int)((TrimBelow - ypos) * TrimRate));

    public void HitRightWall(float ypos) => HitLeftWall(ypos);

    /// <summary>The flash lies on its side here, so its top bar points left.</summary>
    public void HitTopWall(float xpos) => Trim(top: (int)(TopReach + xpos), bottom: (int)(TopReach - xpos));

    public override void Destroy() => ObjectPoolManager_Effect.Instance.ReleaseObject(Node);

    private static Node Bar(string name) => new(name)
    {
        new Sprite("wall_flash_half", BarWidth, BarLength) { Pivot = Pivots.Bottom, Color = Palette.Blue, Additive = true },
    };

    private void Trim(int top, int bottom)
    {
        c_top.Height = Math.Clamp(top, 0, BarLength);
        c_bottom.Height = Math.Clamp(bottom, 0, BarLength);
    }
}
