namespace Quorvel;

/// <summary>A ball skin by its code: the tens digit is the family (0 to 5) and the units digit the size (1 to 5).</summary>
public readonly record struct BallSkin(int Code)
{
    public const int FamilyCount = 6;
    public const int SizeCount = 5;

    private const int HeaviestWeight = 50;
    private const int WeightColours = 5;
    private const int SmallestPixels = 46;
    private const int PixelsPerSize = 8;

    private static readonly string[][] SpriteNames =
    [
        .. new[] { "ball_", "ball_A_", "ball_B_", "ball_C_", "ball_D_", "ball_E_" }
            .Select(prefix => Enumerable.Range(1, WeightColours).Select(colour => prefix + colour).ToArray()),
    ];

    /// <summary>The skin that every player owns from the start.</summary>
    public static BallSkin Starter => new(3);

    /// <summary>The thirty skins, family by family and small to large.</summary>
    public static IReadOnlyList<BallSkin> All { get; } =
        [.. Enumerable.Range(0, FamilyCount * SizeCount).Select(index => Of(index / SizeCount, index % SizeCount + 1))];

    public int Family => Code / 10;

    public int Size => Code % 10;

    public bool IsValid => Family is >= 0 and < FamilyCount && Size is >= 1 and <= SizeCount;

    /// <summary>The width and height of a valid skin's sprite.</summary>
    public int Pixels => SmallestPixels + (Size - 1) * PixelsPerSize;

    public static BallSkin Of(int family, int size) => new(family * 10 + size);

    /// <summary>The sprite of a ball that carries this attack weight; the plain light ball when the code is not valid.</summary>
    public string SpriteName(int weight = 1)
    {
        var colour = weight is >= 1 and <= HeaviestWeight ? Math.Min(weight, WeightColours) : 1;
        return IsValid ? SpriteNames[Family][colour - 1] : SpriteNames[0][0];
    }

    public override string ToString() => $"{Code}";
}
