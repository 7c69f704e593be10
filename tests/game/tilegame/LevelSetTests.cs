/*
 * Checks the shipped levels for size, growth and fairness, along with the dealing of kinds and the
 * file format. Fairness is measured by play: TileGenerator.DealPool yields the kinds, Shuffled
 * mixes them, Board.Deal lays them on the level's places and Board.Play takes tiles until it wins
 * or the rack is full. Board works out once which tiles cover which and afterwards changes only
 * what is taken and what lies in the rack. The random tests seed Rng first, so their deals repeat
 * from run to run.
 */
using Orvanta;
using LevelData = Orvanta.LevelData;

namespace Lull.Game.Tests.TileGame;

/// <summary>The shipped level set, its file format, and deals played out by a look-ahead player without boosters.</summary>
public sealed class LevelSetTests
{
    private readonly SaveData set;

    /// <summary>Reads the shipped set, whatever another test put in its place.</summary>
    public LevelSetTests()
    {
        GameLoop.Reset();
        set = LevelJson.Read<SaveData>(TileResources.Text("levels")!);
    }

    [Fact]
    public void ThirtyLevelsRiseGentlyFromNineTilesToOverAHundred()
    {
        var counts = set.levelDatas.Select(level => level.TileCount).ToList();
        Assert.Equal(30, counts.Count);
        Assert.Equal(9, counts[0]);
        Assert.True(counts[^1] > 100);
        // Each level has at least as many tiles as the one before and at most 12 more.
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.InRange(pair.Second, pair.First, pair.First + 12));
        Assert.All(
            set.levelDatas,
            level =>
            {
                Assert.Equal(0, level.TileCount % 3);
                // Board.Deal reads one offset per layer by index, so a missing one would throw.
                Assert.True(level.grid.offsets.Count >= level.layers.Count);
                Assert.DoesNotContain(
                    level.layers.SelectMany(layer => layer.values),
                    v => v.baseType == EditorTileType.Empty
                );
            }
        );
    }

    [Fact]
    public void TheFirstLevelIsFixedAndItsFirstThreeFreeTilesAreAlike()
    {
        var first = set.levelDatas[0];
        Assert.False(first.isRandom);
        var kinds = first.layers.SelectMany(layer => layer.values).GroupBy(value => value.type);
        Assert.All(kinds, kind => Assert.Equal(0, kind.Count() % 3));
        // Kinds are listed in the same layer and value order in which Deal walks the level, so
        // each tile gets the kind written for it.
        var board = Board.Deal(first, first.layers.SelectMany(layer => layer.values).Select(v => v.type).ToList());
        var guided = board.Tiles.Where(board.IsFree).Take(3).Select(tile => tile.Kind).Distinct();
        Assert.Single(guided);
    }

    [Fact]
    public void EveryLevelIsWonOnMostDealsByALookAheadPlayer()
    {
        Rng.Seed(7);
        // The first level is fixed and is not dealt at random. The index is taken before Skip, so
        // index + 1 in the message is still the level's number.
        foreach (var (level, index) in set.levelDatas.Select((level, index) => (level, index)).Skip(1))
        {
            const int Deals = 24;
            var won = Enumerable
                .Range(0, Deals)
                .Count(_ =>
                    Board.Deal(level, TileGenerator.DealPool(level.TileCount, level.typesCount).Shuffled()).Play()
                );
            // 24 * 0.8 is 19.2, so at least 20 of the 24 deals have to be won.
            Assert.True(won >= Deals * 0.8, $"level {index + 1} is won on {won} of {Deals} deals");
        }
    }

    /// <summary>
    /// With a kind count of 0 the number follows from the tiles: 12 tiles make 4 triples of 4
    /// kinds, while 30 make 10 triples of only 6 or 7. A given count of 4 is met exactly.
    /// </summary>
    [Theory, InlineData(12, 0, 4, 4), InlineData(15, 0, 5, 5), InlineData(36, 4, 4, 4), InlineData(30, 0, 6, 7)]
    public void ARandomDealUsesAFewKindsInTriples(int tiles, int typesCount, int fewest, int most)
    {
        Rng.Seed(3);
        for (var deal = 0; deal < 20; deal++)
        {
            var kinds = TileGenerator.DealPool(tiles, typesCount).GroupBy(kind => kind).ToList();
            Assert.InRange(kinds.Count, fewest, most);
            Assert.All(kinds, kind => Assert.Equal(0, kind.Count() % 3));
        }
    }

    [Theory, InlineData(1), InlineData(2)]
    public void ABoardOfFewerThanThreeTilesIsStillDealtOneKind(int tiles)
    {
        var pool = TileGenerator.DealPool(tiles, 0);
        Assert.Equal(tiles, pool.Count);
        Assert.Single(pool.Distinct());
    }

    [Fact]
    public void TheFileKeepsItsFieldsAndACopySharesNothing()
    {
        var level = set.levelDatas[3];
        var text = LevelJson.Write(level);
        // Pins the field names and puts the grid first, so a renamed or moved field shows up here.
        Assert.StartsWith("{\"grid\":{\"size\":", text);
        Assert.Contains("\"position\":{\"x\":", text);
        var copy = LevelLoader.DeepCopy(level);
        copy.layers[0].values.Clear();
        Assert.NotEmpty(level.layers[0].values);
        Assert.Equal(text, LevelJson.Write(LevelJson.Read<LevelData>(text)));
    }

    /// <summary>A board as the rules see it: who covers whom, and a rack of six.</summary>
    private sealed class Board
    {
        public sealed record Piece(int Layer, Vector2 At, TileType Kind);

        public required List<Piece> Tiles;
        /// <summary>
        /// For each tile, the indexes of those lying over it. It is fixed once dealt; a tile
        /// becomes free when all of these are taken.
        /// </summary>
        private List<int>[] coveredBy = [];
        private bool[] taken = [];
        private readonly List<TileType> rack = [];

        /// <summary>
        /// Needs one kind per tile, in layer order; too short a list throws. Later layers get
        /// higher numbers and so lie on top.
        /// </summary>
        public static Board Deal(LevelData level, List<TileType> kinds)
        {
            var grid = level.grid;
            var tiles = new List<Piece>();
            foreach (var (layer, i) in level.layers.Select((layer, i) => (layer, i)))
            foreach (var value in layer.values)
                tiles.Add(
                    new(
                        i + 1,
                        new(
                            grid.tileSize.x * value.position.x + grid.offsets[i].x,
                            (grid.tileSize.y - 0.06f) * value.position.y + grid.offsets[i].y
                        ),
                        kinds[tiles.Count]
                    )
                );
            var board = new Board { Tiles = tiles, taken = new bool[tiles.Count] };
            // Filled only after all tiles are placed, because a tile may be covered by one added
            // later.
            board.coveredBy =
            [
                .. tiles.Select(under =>
                    tiles.Select((top, j) => (top, j)).Where(t => Covers(t.top, under)).Select(t => t.j).ToList()
                ),
            ];
            return board;
        }

        /// <summary>
        /// Records compare by content, so the index is right only while no two pieces share layer,
        /// place and kind.
        /// </summary>
        public bool IsFree(Piece tile) => IsFree(Tiles.IndexOf(tile));

        private bool IsFree(int i) => !taken[i] && coveredBy[i].All(j => taken[j]);

        private static bool Covers(Piece top, Piece under)
        {
            var gap = Vector2.Abs(top.At - under.At);
            // Both gaps must be smaller than the footprint; tiles that merely touch along an edge
            // do not cover each other.
            return top.Layer > under.Layer && gap.X < TileMatchScene.Footprint.X && gap.Y < TileMatchScene.Footprint.Y;
        }

        /// <summary>Takes the best free tile, looking one move ahead, until the board is empty or the rack full.</summary>
        public bool Play()
        {
            for (var left = Tiles.Count; left > 0; left--)
            {
                // Never empty while tiles remain: a cover lies on a higher layer, so the topmost
                // tile left is always free.
                var free = Enumerable.Range(0, Tiles.Count).Where(IsFree).ToList();
                var best = free.MaxBy(i => Score(i, free));
                var kind = Tiles[best].Kind;
                taken[best] = true;
                rack.Add(kind);
                // The triple leaves before the rack is measured, so a third tile may enter the
                // last open slot without losing.
                if (rack.Count(other => other == kind) == 3)
                    rack.RemoveAll(other => other == kind);
                if (rack.Count >= TileMatchScene.OpenSlots)
                    return false;
            }
            return true;
        }

        /// <summary>
        /// Rates taking tile i. With four tiles in the rack, completing a triple leaves 2 and
        /// starts at -20 + 100 = 80; making a pair leaves 5 and starts at -50 + 30 = -20. A move
        /// that fills the rack gets -1000 and is chosen only if all others do too.
        /// </summary>
        private float Score(int i, List<int> free)
        {
            var kind = Tiles[i].Kind;
            var alike = rack.Count(other => other == kind);
            var after = alike == 2 ? rack.Count - 2 : rack.Count + 1;
            if (after >= TileMatchScene.OpenSlots)
                return -1000;
            var score =
                -10f * after
                + (
                    alike == 2 ? 100
                    : alike == 1 ? 30
                    : 0
                );
            // Marked as taken for the moment so that IsFree answers for the board after this move;
            // it must be undone before returning, as Play still has to choose.
            taken[i] = true;
            for (var j = 0; j < Tiles.Count; j++)
                if (coveredBy[j].Contains(i) && IsFree(j))
                    score += 2 + 8 * rack.Count(other => other == Tiles[j].Kind);
            taken[i] = false;
            // Each other tile of this kind that was free before the move adds 3, which favours
            // triples within reach.
            return score + 3 * free.Count(j => j != i && Tiles[j].Kind == kind);
        }
    }
}

internal static class Shuffling
{
    /// <summary>
    /// Mixes the list in place and returns that same list, so the caller's order is lost.
    /// </summary>
    public static List<T> Shuffled<T>(this List<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            // Range must leave out its upper bound: in the first round i + 1 equals Count.
            // Allowing j == i lets an item stay where it is.
            var j = Rng.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }
}
