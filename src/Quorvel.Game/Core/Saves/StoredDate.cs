using System.Globalization;

namespace Quorvel;

/// <summary>The three forms in which dates are stored. None depends on the locale, and no stored value makes one fail.</summary>
public static class StoredDate
{
    private const string TextFormat = "yyyy-MM-dd HH:mm:ss";
    private const int KindShift = 62;
    private const long TicksMask = (1L << KindShift) - 1;

    private static TimeZoneInfo Zone => Platform.Current.Clock.LocalTimeZone;

    public static string ToText(DateTime date) => date.ToString(TextFormat, CultureInfo.InvariantCulture);

    public static DateTime? FromText(string? text) =>
        DateTime.TryParseExact(text, TextFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? DateTime.SpecifyKind(date, DateTimeKind.Local)
            : null;

    public static string ToTickText(DateTime date) => $"{date.Ticks}";

    public static DateTime? FromTickText(string? text) =>
        long.TryParse(text, out var ticks) && IsInRange(ticks) ? new DateTime(ticks) : null;

    /// <summary>The ticks, with the date's kind in the top two bits. A local time is stored as its instant in UTC.</summary>
    public static long ToBinary(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Local ? Zone.GetUtcOffset(new DateTime(date.Ticks)) : TimeSpan.Zero;
        return Clamp(date.Ticks - offset.Ticks) | (long)date.Kind << KindShift;
    }

    /// <summary>Reads <see cref="ToBinary"/>; a value that is no date gives the earliest one.</summary>
    public static DateTime FromBinary(long stored)
    {
        var ticks = stored & TicksMask;
        var kind = (DateTimeKind)(stored >>> KindShift);
        if (!IsInRange(ticks) || !Enum.IsDefined(kind))
            return DateTime.MinValue;

        var offset = kind == DateTimeKind.Local ? Zone.GetUtcOffset(new DateTime(ticks, DateTimeKind.Utc)) : TimeSpan.Zero;
        return new DateTime(Clamp(ticks + offset.Ticks), kind);
    }

    private static bool IsInRange(long ticks) => ticks == Clamp(ticks);

    private static long Clamp(long ticks) => Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks);
}
