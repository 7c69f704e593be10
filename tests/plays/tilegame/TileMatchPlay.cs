using Orvanta;
using static Lull.Plays.TileGame.TileHands;

namespace Lull.Plays.TileGame;

/// <summary>Four levels won by tapping, each booster in turn as it unlocks, then a full rack, one more chance and a win.</summary>
public sealed class TileMatchPlay : Play
{
    public override string Scene => UIManager.LevelScene;

    /// <summary>One life, so that giving up leads to the game's menu.</summary>
    public override void Prepare(ServiceSettings services) => Prefs.SetInt("Lives", 1);

    public override void Run(Player player)
    {
        AwaitBoard(player);
        player.Shot("start");
        GuidedTaps(player);
        player.Shot("guided");
        ClearBoard(player, shotAt: 6);
        AwaitWin(player, "complete");
        player.ExpectEqual(1, Gamemanager.instance!.TileLvlNo);

        // Level 2: undo unlocks and points at itself after the first tap.
        AwaitBoard(player);
        TapBest(player);
        player.WaitUntil(() => player.Sees("Undo Pointer"), what: "the undo pointer shows");
        player.Shot("undo pointer");
        var onBoard = Board(player).Count;
        player.Tap("Undo");
        player.WaitUntil(
            () => Board(player).Count == onBoard + 1 && Free(player).Count > 0,
            what: "the tile comes back"
        );
        player.ExpectSound("tile undo");
        ClearBoard(player);
        AwaitWin(player);

        // Level 3: the wand.
        AwaitBoard(player);
        player.WaitUntil(() => player.Sees("Magic Pointer"), what: "the wand's pointer shows");
        onBoard = Board(player).Count;
        player.Tap("Magic");
        player.Wait(0.3f);
        player.Shot("wand");
        player.WaitUntil(
            () => Board(player).Count == onBoard - 3 && Rack(player).Count == 0,
            what: "the wand clears three"
        );
        ClearBoard(player);
        AwaitWin(player);

        // Level 4: shuffle.
        AwaitBoard(player);
        player.WaitUntil(() => player.Sees("Shuffle Pointer"), what: "the shuffle pointer shows");
        player.Tap("Shuffle");
        player.Wait(0.3f);
        player.Shot("shuffle");
        player.Wait(0.8f);
        ClearBoard(player);
        AwaitWin(player);

        // Level 5: a full rack, and one more chance.
        AwaitBoard(player);
        player.TileShot(centreY: 1040, side: 940);
        FillRack(player);
        player.WaitUntil(() => player.Sees("Fail Panel"), what: "the fail panel shows");
        player.Wait(0.5f);
        player.Shot("full");
        player.ExpectSound("tile lose");
        player.Tap("One More Chance");
        player.WatchVideo();
        player.WaitUntil(() => Rack(player).Count == 1 && Free(player).Count > 0, 4, "the rack is emptied but for one");
        player.Wait(1.5f);
        player.Shot("one more chance");
        ClearBoard(player);
        AwaitWin(player);
        player.ExpectEqual(5, Gamemanager.instance!.TileLvlNo);

        // Level 6: giving up the last life leads to the game's menu, and its play button back to the level.
        AwaitBoard(player);
        FillRack(player);
        player.WaitUntil(() => player.Sees("Give Up"), what: "the fail panel shows");
        player.Tap("Give Up");
        player.WaitUntil(() => Stage.Scene.Name == UIManager.MenuScene, what: "the menu opens");
        player.Wait(0.6f);
        player.Shot("menu");
        player.Tap("Play");
        player.WaitUntil(() => Stage.Scene.Name == UIManager.LevelScene, what: "the level opens again");
        AwaitBoard(player);
        player.ExpectEqual(0, Preferences.Lives);
    }
}
