namespace Lull.Game.Shell;

/// <summary>Finds out by a ping whether the connection is quick enough.</summary>
public sealed class InternetConnectivity : Component
{
    private const float PollSeconds = 0.05f;

    /// <summary>The server that <see cref="CheckInternetConnection"/> pings.</summary>
    public string serverAddress = "192.0.2.1";

    /// <summary>Counted in frame times, one for each poll, so it lasts longer than as many seconds.</summary>
    public float timeOut = 1;

    /// <summary>A round trip must take fewer milliseconds than this.</summary>
    public int pingValue = 300;

    private float tempTime;

    public static InternetConnectivity? _instance => Live<InternetConnectivity>.Instance;

    public bool busy { get; private set; }

    public void CheckInternetConnection(Action<bool, IPing> callback)
    {
        if (!busy)
            CheckPing(serverAddress, callback);
    }

    public void CheckPing(string address, Action<bool, IPing> callback) => Run(Check(address, callback));

    protected override void OnStart() => Live<InternetConnectivity>.TryPublish(this);

    private IEnumerable<Wait> Check(string address, Action<bool, IPing> callback)
    {
        busy = true;
        var ping = Outside.Pinger.Ping(address);
        while (!ping.IsDone && tempTime < timeOut)
        {
            tempTime += Clock.Delta;
            yield return Wait.Seconds(PollSeconds);
        }
        var isInTime = tempTime < timeOut;
        (busy, tempTime) = (false, 0);
        callback(isInTime && pingValue > ping.Milliseconds, ping);
    }
}
