namespace Lull.Game.Services.Local;

/// <summary>Sends nothing: a ping comes back promptly while the device is online, and otherwise never.</summary>
internal sealed class LocalPinger(Mailbox mail) : IPinger
{
    private const int RoundTripMilliseconds = 20;

    public IPing Ping(string address)
    {
        var echo = new Echo();
        if (Device.IsOnline)
            mail.Post(() => echo.Milliseconds = RoundTripMilliseconds);
        return echo;
    }

    private sealed class Echo : IPing
    {
        public bool IsDone => Milliseconds >= 0;
        public int Milliseconds { get; set; } = -1;
    }
}
