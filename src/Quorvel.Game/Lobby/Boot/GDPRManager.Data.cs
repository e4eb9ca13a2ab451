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

    /// <summary>Applies the local record; null when there is none.</summary>
    /// <remarks>
    /// The interface keeps the language that the first scene took from the machine: the record's is the last session's, and a
    /// player who has changed the machine's language since must not be asked for consent in the old one.
    /// </remarks>
    public static SaveData? LoadLocalData()
    {
        if (SaveDataUtility.Load() is not { } record)
            return null;

        Account.Instance.Apply(record);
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
