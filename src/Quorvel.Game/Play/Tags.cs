namespace Quorvel;

/// <summary>The tags by which a cast tells what it hit.</summary>
public static class Tags
{
    public const string Brick = "Brick";
    public const string Item = "Item";
    public const string Wall = "Wall";
}
