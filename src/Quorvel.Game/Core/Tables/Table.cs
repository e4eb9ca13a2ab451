namespace Quorvel;

/// <summary>A packaged binary table: a row count, then that many rows.</summary>
public abstract class Table<TKey, TRow> where TKey : notnull where TRow : class
{
    private Dictionary<TKey, TRow>? tableItems;

    /// <summary>Reads the table; true when every row was read. The rows before a fault stay.</summary>
    public bool Load(string filePath, string fileName)
    {
        if (ResourceManager.Load<DataFile>(filePath, fileName) is not { Bytes.Length: > 0 } file)
            return false;

        tableItems = [];
        using var reader = new BinaryReader(new MemoryStream(file.Bytes));
        var row = 1;
        try
        {
            for (var rowCount = reader.ReadInt32(); row <= rowCount; row++)
                AddTableItem(tableItems, ReadRow(reader));

            return true;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            Log.Error($"{fileName} {failure.Message} (row {row})");
            return false;
        }
    }

    public TRow? FindItem(TKey key) => tableItems?.GetValueOrDefault(key);

    public TRow? GetFirstItem() => tableItems?.Values.FirstOrDefault();

    /// <summary>The rows by key; null when the table was never loaded.</summary>
    public IReadOnlyDictionary<TKey, TRow>? GetAllItems() => tableItems;

    protected abstract TRow ReadRow(BinaryReader reader);

    protected abstract TKey KeyOf(TRow row);

    private void AddTableItem(Dictionary<TKey, TRow> items, TRow row)
    {
        if (!items.TryAdd(KeyOf(row), row))
            Log.Error($"{typeof(TKey).Name} {KeyOf(row)} already exists.");
    }
}
