namespace Quorvel;

/// <summary>One reminder notification: whether it is scheduled, under which id, and for when.</summary>
public record struct ReminderSlot(bool On, int Id, DateTime Time)
{
    public const int Count = 13;
}
