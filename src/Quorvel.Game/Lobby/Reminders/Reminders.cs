namespace Quorvel;

/// <summary>
/// The notifications that call back a player who stays away: one when the time bonus is ready, then ever rarer ones.
/// </summary>
public static class Reminders
{
    /// <summary>The days from the collection of the time bonus to each slot's reminder.</summary>
    private static readonly int[] DelayDays = [1, 3, 5, 7, 10, 13, 16, 20, 25, 30, 35, 40, 50];

    // A running game withdraws a reminder that is nearer than this.
    private static readonly TimeSpan FirstMargin = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LaterMargin = TimeSpan.FromHours(48);

    public static INotificationService Service => PerRun<INotificationService>.Value ??= new LocalNotifications();

    private static string Title => Account.Instance.m_LastLanguage switch
    {
        "KR" => Settings.Text("Reminders:KoreanTitle"),
        "JP" => Settings.Text("Reminders:JapaneseTitle") + "—",
        _ => Settings.Text("Reminders:Title"),
    };

    /// <summary>Cancels every reminder and, if the player wants them, schedules them all from now. The caller saves.</summary>
    public static void Reschedule()
    {
        Service.CancelAll();
        if (!GlobalVariables.Instance.IsAlarmOn())
            return;

        foreach (var (slot, days) in DelayDays.Index())
        {
            var delay = TimeSpan.FromDays(days);
            var id = Service.Schedule(delay, Title, Localization.Get("pushmsg"));
            Account.Instance.m_noti[slot] = new ReminderSlot(On: true, id, Time.LocalNow + delay);
        }
    }

    /// <summary>Withdraws the reminders that are about to fall due, since the player is here.</summary>
    public static void WithdrawImminent()
    {
        var slots = Account.Instance.m_noti;
        var now = Time.LocalNow;
        for (var i = 0; i < slots.Length; i++)
        {
            if (!slots[i].On || slots[i].Time - now >= (i == 0 ? FirstMargin : LaterMargin))
                continue;

            Service.Cancel(slots[i].Id);
            slots[i].On = false;
        }
    }
}
