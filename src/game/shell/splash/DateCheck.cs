/*
 * Stores the day of the first run and, at each start, sets isRetainedUser by comparing that day
 * with today.
 */
using System.Globalization;

namespace Lull.Game.Shell;

/// <summary>Tells whether the player is back on a later day than their first.</summary>
public sealed class DateCheck : Component
{
    private const string FirstDayKey = "LastActiveDate";

    public bool isRetainedUser;

    public static DateCheck? instance => Live<DateCheck>.Instance;

    protected override void OnCreated() => Live<DateCheck>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        var today = Device.LocalTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Written only when absent, so later runs still compare against the first day; on that day
        // itself the flag stays false.
        if (!Prefs.Has(FirstDayKey))
            Prefs.SetText(FirstDayKey, today);
        isRetainedUser = Prefs.GetText(FirstDayKey) != today;
    }
}
