namespace Quorvel;

/// <summary>What an item does to the ball that touches it; <see cref="None"/> marks an item being removed.</summary>
public enum ItemType { None, Ball, Spread, HorizontalDamage, VerticalDamage, HoriVerticalDamage, Count }

/// <summary>What follows from an item's kind.</summary>
public static class ItemTypes
{
    /// <summary>The name of the item's template under "Prefab/Unit/Item".</summary>
    public static string Template(this ItemType item) => $"Item_{item}";

    /// <summary>The code that stands for the item in stage files and board snapshots.</summary>
    public static BrickType CellCode(this ItemType item) =>
        BrickKind.All.FirstOrDefault(entry => entry.Value.IsItem && entry.Value.Item == item).Key;
}
