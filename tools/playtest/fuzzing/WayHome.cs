namespace Lull.Playtest.Fuzzing;

/// <summary>Gets back to the menu by pointer alone, past whatever advertisement, prompt or panel is in the way.</summary>
internal static class WayHome
{
    private const int MostAttempts = 60;
    private const float SecondsBetweenAttempts = 0.3f;

    /// <summary>Words in the names of buttons that close things or lead home, the most telling first.</summary>
    private static readonly string[] waysOut =
    [
        "Close",
        "No Thanks",
        "Consent Accept",
        "Home",
        "Back",
        "Exit",
        "Yes",
        "Pause",
    ];

    private static bool IsHome =>
        Stage.Scene.Name == SceneNames.MainMenu && !Stage.IsLoading && !Stage.IsSuspended && !InputShield.IsUp;

    public static void Take(Player player)
    {
        for (var attempt = 0; !IsHome; attempt++)
        {
            player.Expect(attempt < MostAttempts, "home leaves the scene");
            var home = Live<Gamemanager>.Required.home_btn;
            if (Player.IsAdInTheWay)
                player.CloseAd();
            else if (player.CanPress(home))
                player.Tap(home);
            else
                Dismiss(player, attempt);
            player.Wait(SecondsBetweenAttempts);
        }
    }

    /// <summary>Presses the likeliest way out; on later attempts, each control within reach in its turn.</summary>
    public static void Dismiss(Player player, int attempt = 0)
    {
        var inReach = player.All<Control>().Select(control => control.Owner).Where(player.CanPress).ToList();
        var likeliest = waysOut
            .SelectMany(word => inReach.Where(control => control.Name.Contains(word)))
            .FirstOrDefault();
        if (likeliest is not null && attempt < MostAttempts / 3)
            player.Tap(likeliest);
        else if (inReach.Count > 0)
            player.Tap(inReach[attempt % inReach.Count]);
        else
            player.Wait(SecondsBetweenAttempts);
    }
}
