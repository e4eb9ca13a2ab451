namespace Quorvel;

/// <summary>
/// The device's values outside the player record: the reminder switch, attendance and the time bonus.
/// They are read once, and each is stored as soon as it changes.
/// </summary>
public sealed partial class GlobalVariables : Singleton<GlobalVariables>
{
    private const string AlarmKey = "AlarmOn";
    private const string AttendanceCountKey = "AttendanceCount";
    private const string AttendanceDateKey = "LastAttendanceDate";
    private const string BonusDateKey = "NextBonusItemDate";

    private bool initialized;
    private bool alarmOn;
    private int lastLevel;
    private int attendanceCount;
    private DateTime lastAttendanceDate;
    private DateTime nextBonusItemDate;
    private DateTime lastServerTime;
    private TimeSpan localToServerTimeSpan;

    /// <summary>Reads the stored values; the start screen does so once a run.</summary>
    public void Initialize()
    {
        ReadIdentity();
        attendanceCount = Preferences.GetInt(AttendanceCountKey);
        lastAttendanceDate = StoredDate.FromBinary(Preferences.GetLong(AttendanceDateKey));
        nextBonusItemDate = StoredDate.FromBinary(Preferences.GetLong(BonusDateKey));
        alarmOn = ReadSwitch(AlarmKey, fallback: true);
        lastServerTime = DateTime.MinValue;
        initialized = true;
    }

    public bool IsInitialized() => initialized;

    /// <summary>Whether the player wants reminder notifications.</summary>
    public bool IsAlarmOn() => alarmOn;

    /// <summary>Switches the reminders on; ignored before <see cref="Initialize"/>.</summary>
    public void AlarmOn() => SetAlarm(on: true);

    /// <summary>Switches the reminders off; ignored before <see cref="Initialize"/>.</summary>
    public void AlarmOff() => SetAlarm(on: false);

    /// <summary>The time by which days and bonuses are judged: the local time, unless a server has told its own.</summary>
    public DateTime GetEstimatedServerTime() => Time.LocalNow + localToServerTimeSpan;

    public DateTime GetLastServerTime() => lastServerTime;

    public void SetLastSeverTime(DateTime date)
    {
        lastServerTime = date;
        localToServerTimeSpan = date - Time.LocalNow;
    }

    /// <summary>Whether the date falls on a later day than the last one counted.</summary>
    public bool CheckAttendance(DateTime date) => date.Date > lastAttendanceDate.Date;

    /// <summary>Counts the date's day; false when it is not a new one.</summary>
    public bool SetAttendance(DateTime date)
    {
        if (!CheckAttendance(date))
            return false;

        lastAttendanceDate = date;
        Preferences.Set(AttendanceCountKey, ++attendanceCount);
        Preferences.Set(AttendanceDateKey, StoredDate.ToBinary(date));
        return true;
    }

    public int GetAttendanceCount() => attendanceCount;

    public DateTime GetLastAttendanceDate() => lastAttendanceDate;

    /// <summary>Whether the time bonus can be collected at that date.</summary>
    public bool CheckNextBonus(DateTime date) => date > nextBonusItemDate;

    /// <summary>Moves the next time bonus, forward only; false when the date is not later.</summary>
    public bool SetNextBonus(DateTime date)
    {
        if (!CheckNextBonus(date))
            return false;

        nextBonusItemDate = date;
        Preferences.Set(BonusDateKey, StoredDate.ToBinary(date));
        return true;
    }

    /// <summary>The moment from which the time bonus can be collected.</summary>
    public DateTime GetNextBonusDate() => nextBonusItemDate;

    public int GetLastLevel() => lastLevel;

    public void SetLastLevel(int level) => lastLevel = level;

    private static bool ReadSwitch(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) != 0;

    private static void WriteSwitch(string key, bool on) => Preferences.Set(key, on ? 1 : 0);

    private void SetAlarm(bool on)
    {
        if (initialized)
            WriteSwitch(AlarmKey, alarmOn = on);
    }
}
