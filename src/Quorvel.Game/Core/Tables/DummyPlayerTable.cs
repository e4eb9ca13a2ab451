namespace Quorvel;

/// <summary>A made-up player and their score.</summary>
public sealed record DummyPlayerData(int ID, string Name, int Score);

/// <summary>The made-up players.</summary>
public sealed class DummyPlayerTable : Table<int, DummyPlayerData>
{
    protected override DummyPlayerData ReadRow(BinaryReader reader) =>
        new(reader.ReadInt32(), reader.ReadString(), reader.ReadInt32());

    protected override int KeyOf(DummyPlayerData row) => row.ID;
}
