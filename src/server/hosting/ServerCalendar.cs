using System.Globalization;

namespace Qelvora.Server;

/// <summary>Moments are stored in UTC, while days and months begin by the clock on the server's wall.</summary>
internal sealed class ServerCalendar(TimeProvider time)
{
    public DateTime StartOfDay(DateTime moment) => ToUtc(ToLocal(moment).Date);

    public DateTime StartOfMonth(DateTime moment, int monthsLater = 0)
    {
        var local = ToLocal(moment);
        return ToUtc(new DateTime(local.Year, local.Month, 1).AddMonths(monthsLater));
    }

    /// <summary>Local time without a zone: the client compares it with its own clock as it stands.</summary>
    public string Format(DateTime moment) =>
        ToLocal(moment).ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    private DateTime ToLocal(DateTime moment) => TimeZoneInfo.ConvertTimeFromUtc(moment, time.LocalTimeZone);

    // Unlike ConvertTimeToUtc, this copes with a midnight that daylight saving skips.
    private DateTime ToUtc(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(local - time.LocalTimeZone.GetUtcOffset(local), DateTimeKind.Utc);
    }
}
