namespace Lull.Game.Services;

/// <summary>A ping on its way to an address and back.</summary>
public interface IPing
{
    bool IsDone { get; }

    /// <summary>The round trip; -1 until it is done.</summary>
    int Milliseconds { get; }
}

/// <summary>Sends pings.</summary>
public interface IPinger
{
    IPing Ping(string address);
}
