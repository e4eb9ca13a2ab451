namespace Quorvel;

/// <summary>Shows notifications at a later time, whether or not the game is running then.</summary>
public interface INotificationService
{
    /// <summary>Asks whether notifications may be shown. The answer comes at once, or when the player has given it.</summary>
    void RequestPermission(Action<bool> answer);

    /// <summary>Schedules a notification and returns its id.</summary>
    int Schedule(TimeSpan delay, string title, string text);

    /// <summary>Withdraws a notification; an unknown id is ignored.</summary>
    void Cancel(int id);

    void CancelAll();
}
