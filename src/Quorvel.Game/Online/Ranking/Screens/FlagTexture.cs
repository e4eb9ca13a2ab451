namespace Quorvel;

/// <summary>Shows a flag by its number.</summary>
public sealed class FlagTexture(Sprite sprite) : Component
{
    /// <summary>The flag's number; 0 shows none.</summary>
    public int selectTextureNum
    {
        get;
        set
        {
            field = value;
            sprite.SpriteName = value == 0 ? "" : $"flag_{CountryFlags.CodeOf(value) ?? "none"}";
        }
    }

    /// <summary>A node that shows the neutral flag until it is told otherwise.</summary>
    public static Node Create(float x, float y, float width, out FlagTexture flag) => new("flag", x, y)
    {
        new Sprite("", width, width * 3 / 4).As(out var sprite),
        new FlagTexture(sprite) { selectTextureNum = CountryFlags.Unknown }.As(out flag),
    };
}
