/*
 * Waits for the board to shuffle itself, works out the shortest way back to the whole picture, and
 * taps it through. Solve searches a copy of the board made of plain numbers and returns cells, not
 * tiles, so each tile is looked up by its place just before its tap. The search runs once, before
 * the first of these taps, and its answer holds as long as nothing else moves a tile. At the end
 * the board must shuffle itself a second time.
 */
using Lull.Game.Toys.Physics.SlidingPuzzle;

namespace Lull.Plays.Toys.Physics;

public sealed class SlidingPuzzlePlay : Play
{
    /// <summary>A tap every so often, as a hand that looks before it taps.</summary>
    private const float BetweenTaps = 0.4f;

    public override string Scene => "SlidingPuzzle";

    public override void Run(Player player)
    {
        var game = player.The<PuzzleGameController>();
        var board = player.The<SlidePuzzleDisplay>();
        player.Wait(0.25f);
        player.Shot("fanning out");
        player.Expect(!game.isPlaying, "the board shuffles itself first");
        player.WaitUntil(() => game.isPlaying, what: "the shuffle ends", within: 4);
        player.Wait(1);
        player.Shot("shuffled");

        // A tile that is not beside the gap stays where it is.
        var stuck = board.Tiles.First(tile => tile.Active && !IsBesideGap(board, tile));
        var was = stuck.GridLocation;
        player.Tap(stuck.Owner);
        player.ExpectEqual(was, stuck.GridLocation);
        player.Wait(BetweenTaps);

        var moves = Solve(board);
        // Zero moves would mean that the shuffle left the picture whole. The upper bound fits the
        // known limit for a 3 by 3 sliding puzzle, whose hardest arrangements take 31 slides.
        player.Expect(moves.Count is > 0 and < 32, "the shuffled board can be solved in a few slides");
        for (var i = 0; i < moves.Count; i++)
        {
            var tile = board.Tiles.Single(tile => tile.GridLocation == moves[i]);
            player.Expect(IsBesideGap(board, tile), "each slide is into the gap");
            player.Tap(tile.Owner);
            player.Expect(tile.GridLocation != moves[i], "the tapped tile slides into the gap");
            player.Wait(BetweenTaps);
            if (i == moves.Count / 2)
                player.Shot("sliding");
        }
        player.WaitUntil(() => game.endParticles!.Active, what: "the picture is whole", within: 3);
        player.ExpectSound("picture whole");
        player.Wait(0.35f);
        player.Shot("whole");
        player.TileShot(centreY: 1110, side: 1040);

        player.WaitUntil(() => !game.isPlaying, what: "the board shuffles again", within: 3);
        player.WaitUntil(() => game.isPlaying, what: "the second shuffle ends", within: 4);
        player.Expect(board.Tiles.Any(tile => !tile.CorrectLocation), "the picture is mixed up again");
        player.Expect(!game.endParticles!.Active, "the sparkles hide themselves, ready for the next time");
        player.Wait(1);
        player.Shot("again");
    }

    /// <summary>
    /// The gap is itself a tile, the one that is not active. Single throws if there is no such tile
    /// or more than one.
    /// </summary>
    private static SlidePuzzleTile Gap(SlidePuzzleDisplay board) => board.Tiles.Single(tile => !tile.Active);

    /// <summary>
    /// Cells that share a side are 1 apart when squared, while diagonal ones such as (0, 0) and (1,
    /// 1) give 2 and do not count.
    /// </summary>
    private static bool IsBesideGap(SlidePuzzleDisplay board, SlidePuzzleTile tile) =>
        Vector2.DistanceSquared(tile.GridLocation, Gap(board).GridLocation) == 1;

    /// <summary>
    /// The cell where a tile belongs in the whole picture: tiles with index 6 and up take it from
    /// GridForFinal, the others from ArrayLocation. Solve builds its goal from this.
    /// </summary>
    private static Vector2 Solved(SlidePuzzleTile tile) => tile.index >= 6 ? tile.GridForFinal : tile.ArrayLocation;

    /// <summary>The cells to tap, in turn, for the fewest slides back to the whole picture: a search over the board's arrangements.</summary>
    private static List<Vector2> Solve(SlidePuzzleDisplay board)
    {
        // An arrangement is the tile index at each cell, cells numbered y * 3 + x.
        static int Cell(Vector2 at) => (int)at.Y * 3 + (int)at.X;
        var start = new int[9];
        var goal = new int[9];
        foreach (var tile in board.Tiles)
        {
            start[Cell(tile.GridLocation)] = tile.index;
            goal[Cell(Solved(tile))] = tile.index;
        }
        var gapIndex = Gap(board).index;
        var (from, to) = (string.Join(",", start), string.Join(",", goal));
        // For each arrangement reached, the one before it and the cell tapped to get there. The
        // start carries -1, which ends the walk back.
        var came = new Dictionary<string, (string Before, int Tapped)> { [from] = ("", -1) };
        var queue = new Queue<int[]>([start]);
        // Arrangements are taken in order of their distance from the start, so the first way found
        // to the goal is a shortest one. If the goal could not be reached, the lookup of it below
        // would throw.
        while (queue.Count > 0 && !came.ContainsKey(to))
        {
            var now = queue.Dequeue();
            var gap = Array.IndexOf(now, gapIndex);
            foreach (var next in (int[])[gap - 1, gap + 1, gap - 3, gap + 3])
            {
                // Skips cells off the board and steps that wrap round a row's end: from gap 2,
                // cell 3 differs by 1 but lies in the next row.
                if (next < 0 || next > 8 || (Math.Abs(next - gap) == 1 && next / 3 != gap / 3))
                    continue;
                var moved = (int[])now.Clone();
                (moved[gap], moved[next]) = (moved[next], moved[gap]);
                var key = string.Join(",", moved);
                if (came.TryAdd(key, (string.Join(",", now), next)))
                    queue.Enqueue(moved);
            }
        }
        var taps = new List<Vector2>();
        // Walks from the goal back to the start, hence the reversal afterwards. Cell 5 becomes (2,
        // 1).
        for (var key = to; came[key].Tapped >= 0; key = came[key].Before)
            taps.Add(new(came[key].Tapped % 3, came[key].Tapped / 3));
        taps.Reverse();
        return taps;
    }
}
