namespace Quorvel;

/// <summary>Keeps the notifications in the data folder, where <c>quorvel remind</c> finds them.</summary>
public sealed class LocalNotifications : INotificationService
{
    private const string LastIdKey = "LastNotificationId";

    private readonly NotificationSchedule schedule = new(Platform.Current.DataFolder);

    /// <summary>A desktop program needs no permission.</summary>
    public void RequestPermission(Action<bool> answer) => answer(true);

    public int Schedule(TimeSpan delay, string title, string text)
    {
        var id = Preferences.GetInt(LastIdKey) + 1;
        Preferences.Set(LastIdKey, id);
        Files.Try(() => schedule.Add(id, new Notification(Time.UtcNow + delay, title, text)));
        return id;
    }

    public void Cancel(int id) => Files.Try(() => schedule.Remove(id));

    public void CancelAll() => Files.Try(schedule.Clear);
}
