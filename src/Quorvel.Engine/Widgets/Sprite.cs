namespace Quorvel.Engine;

/// <summary>Shows a picture by name. The picture itself says whether it stretches, slices or tiles.</summary>
public sealed class Sprite(string spriteName, float width, float height) : Widget(width, height)
{
    /// <summary>The picture's name; empty shows nothing.</summary>
    public string SpriteName { get; set; } = spriteName;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>How much what lies behind the sprite is blurred first, in layout units; costly, so 0 for nearly all.</summary>
    public float BackdropBlur { get; set; }
}
