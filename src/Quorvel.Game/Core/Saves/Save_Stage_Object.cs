namespace Quorvel;

/// <summary>What a <see cref="Save_Stage_Object"/> stands for.</summary>
public enum SavedUnit { Brick = 1, Item = 2, Emptied = 3 }

/// <summary>One brick, item or emptied place of a stage in progress.</summary>
public sealed record Save_Stage_Object
{
    public SavedUnit IsBlockOrItem;

    /// <summary>The <see cref="BrickType"/> of a brick or the <see cref="ItemType"/> of an item.</summary>
    public int BrickOrItemType;

    /// <summary>The position in the unit's container, in board units.</summary>
    public float X, Y;

    /// <summary>The brick's count; 0 for an item.</summary>
    public int BlockHP;

    /// <summary>Stored, but always 0.</summary>
    public int ArrayX, ArrayY;

    /// <summary>The unit lies in the wall container.</summary>
    public bool IsWall;

    internal Save_Stage_Object Transfer(BinaryCodec codec)
    {
        var unit = (int)IsBlockOrItem;
        codec.Field(ref unit);
        IsBlockOrItem = (SavedUnit)unit;
        codec.Field(ref BrickOrItemType);
        codec.Field(ref X);
        codec.Field(ref Y);
        codec.Field(ref BlockHP);
        codec.Field(ref ArrayX);
        codec.Field(ref ArrayY);
        codec.Field(ref IsWall);
        return this;
    }
}
