using Orvanta;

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
        player.TileShot(centreY: 1130, side: 860);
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

    private static List<Tile> Board(Player player) =>
        [.. player.All<Tile>().Where(tile => !tile.isTaken && !tile.isCollected && tile.Owner.IsActiveInHierarchy)];

    private static List<Tile> Free(Player player) => [.. Board(player).Where(tile => tile.isReady)];

    private static List<Tile> Rack(Player player) => player.The<TileHolder>().holdTiles;

    private static void AwaitBoard(Player player)
    {
        player.WaitUntil(() => !player.Sees("Complete Panel") && Free(player).Count > 0, 8, "a board is dealt");
        player.Wait(1.3f);
    }

    /// <summary>The hand guides the first three taps of a run; a later visit in the same run finds no hand.</summary>
    private static void GuidedTaps(Player player)
    {
        if (Static.firstLevelTutorial > 2)
            return;
        for (var tap = 0; tap < 3; tap++)
        {
            player.WaitUntil(() => player.Sees("Guide"), what: "the hand points at a tile");
            var guided = Free(player).Single(tile => tile.isForTutorial && tile.maskObject.Active);
            player.Tap(guided.Owner);
            player.Wait(0.35f);
        }
    }

    /// <summary>
    /// What a careful person would pick: a tile that completes a triple, else one that pairs, else one that uncovers
    /// tiles of kinds already in the rack; never one that fills the rack without a triple.
    /// </summary>
    private static Tile Best(Player player)
    {
        var rack = Rack(player).Select(tile => tile.type).ToList();
        var board = Board(player);
        var free = board.Where(tile => tile.isReady).ToList();
        var slots = player.The<TileHolder>().Slots;
        return free.MaxBy(tile =>
        {
            var alike = rack.Count(type => type == tile.type);
            var after = alike == 2 ? rack.Count - 2 : rack.Count + 1;
            if (after >= slots)
                return -1000f;
            var score =
                -10f * after
                + (
                    alike == 2 ? 100
                    : alike == 1 ? 30
                    : 0
                );
            foreach (
                var freed in board.Where(other => other != tile && !other.isReady && IsOnlyCover(tile, other, board))
            )
                score += 2 + 8 * rack.Count(type => type == freed.type);
            return score + 3 * free.Count(other => other != tile && other.type == tile.type);
        })!;
    }

    /// <summary>Whether <paramref name="top"/> is the last tile that keeps <paramref name="under"/> covered.</summary>
    private static bool IsOnlyCover(Tile top, Tile under, List<Tile> board) =>
        Covers(top, under) && !board.Any(other => other != top && Covers(other, under));

    private static bool Covers(Tile top, Tile under)
    {
        var gap = Vector2.Abs(top.Owner.Position.XY - under.Owner.Position.XY);
        var reach = (top.footprint + under.footprint) / 2;
        return top.layer > under.layer && gap.X < reach.X && gap.Y < reach.Y;
    }

    private static void TapBest(Player player)
    {
        player.Tap(Best(player).Owner);
        player.Wait(0.3f);
    }

    private static void ClearBoard(Player player, int shotAt = -1)
    {
        for (var taps = 0; Board(player).Count > 0; taps++)
        {
            player.Expect(taps < 200, "the board is cleared");
            player.WaitUntil(() => Free(player).Count > 0 || Board(player).Count == 0, 3, "a free tile");
            if (Board(player).Count == 0)
                break;
            TapBest(player);
            if (taps == shotAt)
                player.Shot("rack");
        }
    }

    private static void AwaitWin(Player player, string? shot = null)
    {
        player.WaitUntil(() => player.Sees("Complete Panel"), 4, "the level is won");
        player.Wait(1);
        if (shot is not null)
            player.Shot(shot);
        player.ExpectSound("tile win");
    }

    /// <summary>Sends tiles of kinds that are not in the rack yet, until it is full.</summary>
    private static void FillRack(Player player)
    {
        while (!player.Sees("Fail Panel"))
        {
            var rack = Rack(player).Select(tile => tile.type).ToList();
            var next = Free(player).FirstOrDefault(tile => !rack.Contains(tile.type)) ?? Free(player).First();
            player.Tap(next.Owner);
            player.Wait(0.3f);
        }
    }
}
