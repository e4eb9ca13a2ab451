namespace Quorvel;

/// <summary>Turns the sprite on its node into frosted glass.</summary>
public sealed class GrabPass : Component
{
    private const float BlurPerDistortion = 4;

    public float Distortion = 1.25f;
    public Color color = Color.White;

    protected override void Update()
    {
        if (Node.TryGet<Sprite>() is { } sprite)
        {
            sprite.BackdropBlur = Distortion * BlurPerDistortion;
            sprite.Color = color;
        }
    }
}
