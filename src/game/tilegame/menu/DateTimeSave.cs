/*
 * Keeps one moment as text in the preferences and measures a 24 hour day from it by the local
 * clock. Both the check and the countdown read it through GetLastSavedTime, which also writes: a
 * missing entry is stored as the present moment, so the day starts at the first read.
 */
using System.Globalization;

namespace Orvanta;

/// <summary>A stored moment and the day that runs from it.</summary>
public sealed class DateTimeSave
{
    public TimeSpan day = TimeSpan.FromHours(24);
    public string timeKey = "LastSavedTime";

    public DateTime GetLastSavedTime()
    {
        if (!Prefs.Has(timeKey))
        {
            var now = DateTime.Now;
            SetLastSavedTime(now);
            return now;
        }
        if (DateTime.TryParse(Prefs.GetText(timeKey), CultureInfo.CurrentCulture, out var saved))
            return saved;
        Log.Problem("Wrong Format For Saved Time");
        // The earliest date lies far more than a day back, so after an unreadable value the day
        // counts as over.
        SetLastSavedTime(DateTime.MinValue);
        return DateTime.MinValue;
    }

    public void SetLastSavedTime(DateTime time) => Prefs.SetText(timeKey, time.ToString(CultureInfo.CurrentCulture));

    public bool IsTimeGreaterThanDay() => DateTime.Now - GetLastSavedTime() > day;

    /// <summary>
    /// Turns negative once the day is over: 25 hours after the saved moment it gives minus one
    /// hour.
    /// </summary>
    public TimeSpan GetTimeLeft() => day - (DateTime.Now - GetLastSavedTime());

    public static string Format(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    public static TimeSpan GetTimeDifference(DateTime from, DateTime to) => to - from;

    public static TimeSpan GetTimeDifference(TimeSpan from, TimeSpan to) => to - from;
}
