/*
 * Fills two tables in Awake and passes each lookup straight to one of them, with nullable results
 * that callers must check.
 */
namespace Quorvel;

/// <summary>Holds the binary tables, which are read when it is first asked for.</summary>
public sealed class TableManager : Singleton<TableManager>
{
    private const string Folder = "Table";

    private readonly StringTable stringTable = new();
    private readonly DummyPlayerTable dummyPlayerTable = new();

    public StringData? FindString(StringIndex index) => stringTable.FindItem(index);

    public IReadOnlyDictionary<StringIndex, StringData>? GetAllStrings() => stringTable.GetAllItems();

    public DummyPlayerData? FindDummyPlayer(int id) => dummyPlayerTable.FindItem(id);

    public IReadOnlyDictionary<int, DummyPlayerData>? GetAllDummyPlayers() => dummyPlayerTable.GetAllItems();

    /// <summary>
    /// The lookups load nothing themselves, so a table added here needs its own Load call in this
    /// method.
    /// </summary>
    protected override void Awake()
    {
        stringTable.Load(Folder, "String");
        dummyPlayerTable.Load(Folder, "DummyPlayer");
    }
}
