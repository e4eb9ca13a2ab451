namespace Quorvel;

/// <summary>The colours that painted art and layouts share: cut gems and brass on indigo night.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0B0A22);
    public static readonly Color Field = Color.Hex(0x131136);
    public static readonly Color Panel = Color.Hex(0x1E1B50);
    public static readonly Color Raised = Color.Hex(0x353086);
    public static readonly Color Edge = Color.Hex(0x544EB4);
    public static readonly Color Ink = Color.Hex(0x14112E);
    public static readonly Color Text = Color.White;
    public static readonly Color Soft = Color.Hex(0xB7B4F0);
    public static readonly Color Brass = Color.Hex(0xFFC857);
    public static readonly Color Blue = Color.Hex(0x5D8BFF);
    public static readonly Color Alert = Color.Hex(0xE75054);
    public static readonly Color Carat = Color.Hex(0x7DF0FF);
    public static readonly Color Mint = Color.Hex(0x5FF0BE);
    public static readonly Color Ember = Color.Hex(0xFF9140);
    public static readonly Color Coal = Color.Hex(0x38132F);
    public static readonly Color Steel = Color.Hex(0x8E94B8);

    /// <summary>The eight gem colours, from yellow to red.</summary>
    public static readonly IReadOnlyList<Color> Tiers =
        Colors(0xFFDC4F, 0xB9EB4D, 0x45D882, 0x3FD6EE, 0x6499FF, 0xAB82FF, 0xF573DD, 0xFF6670);

    /// <summary>The five pearl colours, from the lightest weight to the heaviest.</summary>
    public static readonly IReadOnlyList<Color> Weights = Colors(0xF1F0FF, 0x6FE9F5, 0xFFD25E, 0xFF8FB4, 0xB894FF);

    private static Color[] Colors(params int[] codes) => Array.ConvertAll(codes, Color.Hex);
}
