namespace Quorvel;

// Getting the player's state into the account. All but the cloud path works without the boot scene.
public sealed partial class GDPRManager
{
    /// <summary>Applies the local record and returns it; without one, starts the cloud path and returns null.</summary>
    public SaveData? LoadData()
    {
        var record = LoadLocalData();
        if (record is null)
            CloudLoadData();

        return record;
    }

    /// <summary>Applies the local record and its interface language; null when there is none.</summary>
    public static SaveData? LoadLocalData()
    {
        if (SaveDataUtility.Load() is not { } record)
            return null;

        Account.Instance.Apply(record);

        // The code names a file, and a damaged record can hold anything.
        if (record.lastlanguage is { Length: > 0 } language && language.All(char.IsAsciiLetter))
            Localization.Language = language;

        return record;
    }

    /// <summary>Applies a cloud record, if there is one. The caller saves and declares the state ready.</summary>
    public static void ResetData(SaveData_Cloud? record)
    {
        if (record is not null)
            Account.Instance.Apply(record);
    }

    /// <summary>Sets up a new player, with today as their first day. The caller saves.</summary>
    public static void CreateDefaultData()
    {
        Account.Instance.SetUpNewPlayer();
        GlobalVariables.Instance.SetAttendance(GlobalVariables.Instance.GetEstimatedServerTime());
        SaveWatch.TellSetAside(restored: false);
    }
}
