namespace Quorvel;

/// <summary>The one writer and reader of the save records. A failure is logged, and never harms the stored record.</summary>
public static class SaveDataUtility
{
    public const string PlayerKey = "SaveData";
    public const string StageKey = "SaveData_Stage";

    /// <summary>What the stage in progress has cost to resume, while it stands as it was when paid for.</summary>
    public const string StagePaidKey = "SaveData_Stage_Paid";

    /// <summary>The key that notes where a damaged save was set aside, until the player has been told.</summary>
    public const string SetAsideKey = "SaveData_SetAside";

    private const int LongestPlayerRecord = 80_000;
    private const int LongestStageRecord = 20_000;

    /// <summary>Stores the player's state as it stands.</summary>
    public static void Save() => Save(PlayerKey, Account.Instance.ToLocalRecord());

    /// <summary>Stores a player record, or clears the key when there is none; false when it is too long.</summary>
    public static bool Save(string key, SaveData? data) =>
        data is null ? Clear(key) : Write(key, data.Transfer, LongestPlayerRecord, nameof(Save));

    /// <summary>
    /// The stored player record; null when there is none. One that breaks off is returned as far as it was read,
    /// and its bytes are put aside before the next save can replace them.
    /// </summary>
    public static SaveData? Load(string key = PlayerKey)
    {
        if (Stored(key) is not { } bytes)
            return null;

        var record = new SaveData();
        if (!Read(bytes, record.Transfer, nameof(Load)))
            KeepDamaged(key, bytes);

        return record;
    }

    /// <summary>Stores a stage record, or clears the key when there is none; false when it is too long.</summary>
    public static bool Save_Stage(string key, Save_Stage? data)
    {
        ForgetPayment(key);
        return data is null ? Clear(key) : Write(key, data.Transfer, LongestStageRecord, nameof(Save_Stage));
    }

    /// <summary>Forgets the stage in progress.</summary>
    public static bool Save_Stage_Clean(string key = StageKey)
    {
        ForgetPayment(key);
        return Clear(key);
    }

    /// <summary>Notes that the stage in progress is paid for, so that a crash before its next turn costs nothing more.</summary>
    public static void MarkStagePaid(int price) => Preferences.Set(StagePaidKey, price);

    /// <summary>What resuming the stage in progress has cost, if it has not changed since; 0 otherwise.</summary>
    public static int PaidForStage() => Preferences.GetInt(StagePaidKey);

    /// <summary>The stage in progress; null when there is none or its record is damaged.</summary>
    public static Save_Stage? Load_Stage(string key = StageKey)
    {
        var record = new Save_Stage();
        return Stored(key) is { } bytes && Read(bytes, record.Transfer, nameof(Load_Stage)) ? record : null;
    }

    /// <summary>Builds the cloud text from the player's state as it stands.</summary>
    public static void SaveCloudData() => PerRun<CloudText>.Value = new(Account.Instance.ToCloudRecord().ToJson());

    /// <summary>The cloud text that was built last; empty before the first.</summary>
    public static string GetSaveData() => PerRun<CloudText>.Value?.m_savestring ?? "";

    private static void ForgetPayment(string key)
    {
        if (key == StageKey)
            Preferences.Delete(StagePaidKey);
    }

    /// <summary>
    /// A cleared key holds a single byte. A value of another type is no record either, and is put aside before a save can
    /// replace it.
    /// </summary>
    private static byte[]? Stored(string key)
    {
        if (Preferences.GetBytes(key) is { } bytes)
            return bytes.Length > 1 ? bytes : null;

        if (Preferences.GetValue(key) is { } other)
        {
            var copyKey = KeepDamaged(key, other);
            Log.Warning($"The record \"{key}\" is stored as {KindOf(other)}, not bytes; kept as \"{copyKey}\".");
            Preferences.Set(SetAsideKey, copyKey);
        }

        return null;
    }

    private static bool Clear(string key)
    {
        Preferences.Set(key, [0]);
        return true;
    }

    private static bool Write(string key, Action<BinaryCodec> transfer, int limit, string operation)
    {
        var writer = new BinaryRecordWriter();
        transfer(writer);
        if (writer.Bytes.Length > limit)
            return Fail(operation, $"The record needs {writer.Bytes.Length} bytes, and {limit} are allowed.");

        Preferences.Set(key, writer.Bytes.ToArray());
        return true;
    }

    private static bool Read(byte[] bytes, Action<BinaryCodec> transfer, string operation)
    {
        try
        {
            transfer(new BinaryRecordReader(bytes));
            return true;
        }
        catch (EndOfStreamException failure)
        {
            return Fail(operation, failure.Message);
        }
    }

    private static bool Fail(string operation, string reason)
    {
        Log.Warning($"SaveDataManager.{operation} Exception: {reason}");
        return false;
    }

    /// <summary>Copies a value to "SaveData_Damaged", or to a numbered key after it: no copy replaces an earlier one.</summary>
    private static string KeepDamaged(string key, object value)
    {
        var copyKey = $"{key}_Damaged";
        for (var number = 2; Preferences.GetValue(copyKey) is { } kept && !IsSame(kept, value); number++)
            copyKey = $"{key}_Damaged{number}";

        Preferences.SetValue(copyKey, value);
        return copyKey;
    }

    private static string KindOf(object value) => value switch
    {
        string => "text",
        long => "a whole number",
        _ => "a number",
    };

    private static bool IsSame(object kept, object value) =>
        kept is byte[] keptBytes && value is byte[] bytes ? keptBytes.SequenceEqual(bytes) : kept.Equals(value);

    private sealed record CloudText(string m_savestring);
}
