namespace Tessmoor;

/// <summary>Durations as text, and dates as seconds since 1970. Both dates of such a count are read as local ones.</summary>
public static class TimeUtils
{
    public const string FORMAT_FULL = "d/M/yyyy HH:mm:ss";
    public const string FORMAT_SHORT = "t";

    public static readonly DateTime DEFAULT_DATE_UNIX = new(1970, 1, 1);

    /// <summary>Fills in {hh}, {mm} and {ss} as whole totals, and {h}, {m} and {s} as the parts that a clock shows.</summary>
    public static string GetFormatedTime(float durationInMinutes, string formatRule)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(durationInMinutes * 60_000d));
        return formatRule
            .Replace("{ss}", $"{(long)span.TotalSeconds}")
            .Replace("{mm}", $"{(long)span.TotalMinutes}")
            .Replace("{hh}", $"{(long)span.TotalHours}")
            .Replace("{s}", $"{span.Seconds}")
            .Replace("{m}", $"{span.Minutes}")
            .Replace("{h}", $"{span.Hours}");
    }

    public static double GetCurrentUnixTimestamp() => GetUnixTimestampFromDateTime(Clock.Now);

    public static double GetCurrentUnixTimestampWithExtraTime(int weeks, int days, int hours, int minutes, int seconds) =>
        GetUnixTimestampFromDateTime(Clock.Now + new TimeSpan(weeks * 7 + days, hours, minutes, seconds));

    public static double GetCurrentDayUnixTimestamp() => GetUnixTimestampFromDateTime(Clock.Now.Date);

    public static double GetUnixTimestampFromDateTime(DateTime date) => (date - DEFAULT_DATE_UNIX).TotalSeconds;

    public static DateTime GetDateTimeFromUnixTime(double seconds) => DEFAULT_DATE_UNIX.AddSeconds(seconds);

    public static string GetCurrentDateString(string format = FORMAT_FULL) => Clock.Now.ToString(format);
}
