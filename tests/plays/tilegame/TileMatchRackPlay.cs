using Orvanta;
using static Lull.Plays.TileGame.TileHands;

namespace Lull.Plays.TileGame;

/// <summary>The level scene with the second rack: a level won, then one lost after the rack's one-time hint.</summary>
public sealed class TileMatchRackPlay : Play
{
    public override string Scene => TileMatchScene.SecondRackScene;

    /// <summary>The fifth level: past the first level's guidance and the booster unlocks.</summary>
    public override void Prepare(ServiceSettings services) => Prefs.SetInt("TILENO", 4);

    public override void Run(Player player)
    {
        AwaitBoard(player);
        player.Expect(player.The<TileHolder>() is TileHolderNew, "the scene holds the second rack");
        player.Shot("start");
        ClearBoard(player);
        AwaitWin(player, "won");
        player.ExpectEqual(5, Gamemanager.instance!.TileLvlNo);

        AwaitBoard(player);
        while (Rack(player).Count < player.The<TileHolder>().Slots - 1)
            TapUnlike(player);
        player.WaitUntil(() => player.Sees("Low Space Hint"), what: "the rack's hint shows once");
        player.Shot("hint");
        player.Wait(2.1f);
        player.Tap(player.The<TileHolder>().Owner);
        player.WaitUntil(() => !player.Sees("Low Space Hint"), what: "a press on the rack closes the hint");
        while (!player.Sees("Fail Panel"))
            TapUnlike(player);
        player.Wait(0.6f);
        player.Shot("lost");
        player.ExpectEqual(1, Preferences.LowSpaceTutorial);
    }
}
