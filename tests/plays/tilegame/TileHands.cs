using Orvanta;

namespace Lull.Plays.TileGame;

/// <summary>How the tile plays look at the board and choose, as a careful person would.</summary>
public static class TileHands
{
    public static List<Tile> Board(Player player) =>
        [.. player.All<Tile>().Where(tile => !tile.isTaken && !tile.isCollected && tile.Owner.IsActiveInHierarchy)];

    public static List<Tile> Free(Player player) => [.. Board(player).Where(tile => tile.isReady)];

    public static List<Tile> Rack(Player player) => player.The<TileHolder>().holdTiles;

    public static void AwaitBoard(Player player)
    {
        player.WaitUntil(() => !player.Sees("Complete Panel") && Free(player).Count > 0, 8, "a board is dealt");
        player.Wait(1.3f);
    }

    /// <summary>The hand guides the first three taps of a run; a later visit in the same run finds no hand.</summary>
    public static void GuidedTaps(Player player)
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
    public static Tile Best(Player player)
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
    public static bool IsOnlyCover(Tile top, Tile under, List<Tile> board) =>
        Covers(top, under) && !board.Any(other => other != top && Covers(other, under));

    public static bool Covers(Tile top, Tile under)
    {
        var gap = Vector2.Abs(top.Owner.Position.XY - under.Owner.Position.XY);
        var reach = (top.footprint + under.footprint) / 2;
        return top.layer > under.layer && gap.X < reach.X && gap.Y < reach.Y;
    }

    public static void TapBest(Player player)
    {
        player.Tap(Best(player).Owner);
        player.Wait(0.3f);
    }

    public static void ClearBoard(Player player, int shotAt = -1)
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

    public static void AwaitWin(Player player, string? shot = null)
    {
        player.WaitUntil(() => player.Sees("Complete Panel"), 4, "the level is won");
        player.Wait(1);
        if (shot is not null)
            player.Shot(shot);
        player.ExpectSound("tile win");
    }

    /// <summary>Sends tiles of kinds that are not in the rack yet, until it is full.</summary>
    public static void FillRack(Player player)
    {
        while (!player.Sees("Fail Panel"))
            TapUnlike(player);
    }

    /// <summary>Sends a free tile of a kind that the rack does not hold yet, if there is one.</summary>
    public static void TapUnlike(Player player)
    {
        var rack = Rack(player).Select(tile => tile.type).ToList();
        var next = Free(player).FirstOrDefault(tile => !rack.Contains(tile.type)) ?? Free(player).First();
        player.Tap(next.Owner);
        player.Wait(0.3f);
    }
}
