/*
 * Starts from a stored level number with the boosters unlocked and their tutorials marked as done,
 * then empties the board turn by turn. Each turn waits for a free tile, then uses the wand if
 * WouldFill says so, or else taps the choice of TileHands.Best.
 */
using Orvanta;
using static Lull.Plays.TileGame.TileHands;

namespace Lull.Plays.TileGame;

/// <summary>The largest level, cleared by tapping, with the wand when the rack would otherwise fill.</summary>
public sealed class TileMatchLargestPlay : Play
{
    public override string Scene => UIManager.LevelScene;

    public override string Name => "GameTileMatchLargest";

    public override void Prepare(ServiceSettings services)
    {
        Prefs.SetInt("TILENO", 29);
        foreach (
            var key in (string[])
                ["MagicUnlock", "ShuffleUnlock", "UndoUnlock", "MagicTutorial", "ShuffleTutorial", "UndoTutorial"]
        )
            Prefs.SetInt(key, 1);
    }

    public override void Run(Player player)
    {
        AwaitBoard(player);
        player.ExpectEqual(108, Board(player).Count);
        player.Shot("start");
        for (var taps = 0; Board(player).Count > 0; taps++)
        {
            player.Expect(taps < 300, "the board is cleared");
            player.WaitUntil(() => Free(player).Count > 0 || Board(player).Count == 0, 3, "a free tile");
            if (Board(player).Count == 0)
                break;
            // Best returns a tile even when every choice scores -1000, so this check has to come
            // before TapBest.
            if (WouldFill(player))
            {
                player.Tap("Magic");
                player.Wait(1.4f);
                continue;
            }
            TapBest(player);
            if (taps == 40)
                player.Shot("half way");
        }
        AwaitWin(player, "won");
    }

    /// <summary>Every free tile would leave the rack full without a triple.</summary>
    private static bool WouldFill(Player player)
    {
        // With 7 slots and 6 unlike tiles held, any seventh fills the rack, so the answer is true.
        // An empty free list also gives true, so the caller first waits for a free tile.
        var rack = Rack(player).Select(tile => tile.type).ToList();
        var slots = player.The<TileHolder>().Slots;
        return Free(player).All(tile => rack.Count(type => type == tile.type) < 2 && rack.Count + 1 >= slots);
    }
}
