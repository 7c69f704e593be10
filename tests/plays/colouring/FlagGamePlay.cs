using Velmora.Colouring;

namespace Lull.Plays.Colouring;

/// <summary>
/// A flag by pointer alone: traced band by band and rubbed full of colour band by band, then the next button back to
/// the hub's list of flags, where it shows finished, and from there to the flag again.
/// </summary>
public sealed class FlagGamePlay : Play
{
    public override string Scene => Static.FlagScene;

    public override void Run(Player player)
    {
        player.Wait(0.3f);
        player.Shot("start");
        var level = player.The<LevelManager>();
        GameHubPlay.TraceAndColour(player, level, shots: true);
        player.WaitUntil(() => player.Sees("Next Flag"), what: "the result");
        player.Wait(0.8f);
        player.Shot("result");
        player.ExpectSound("success");
        player.ExpectSound("coloring");
        player.Tap("Next Flag");
        player.WaitUntil(() => Stage.Scene.Name == Static.HubScene && player.Sees("Flag Selection"), what: "the flags");
        player.Wait(0.5f);
        player.Shot("back in the hub");
        player.Expect(
            FlagSelection.IsUnlocked(0) && Preferences.GetFlagLevelComplete(0) == 1,
            "the flag is open and done"
        );
        player.Tap("Flag 0");
        player.WaitUntil(() => Stage.Scene.Name == Static.FlagScene, what: "the flag again");
    }
}
