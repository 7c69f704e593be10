/*
 * Checks the sliding puzzle's shuffle, its response to taps and the moment the picture becomes
 * whole. FirstShuffle restarts the game at a given frame rate and waits until isPlaying turns
 * true, which marks the end of the shuffle. Arrangement turns the board into text, so that two
 * boards can be compared as strings before and after taps or between runs.
 */
using Lull.Game.Toys.Physics.SlidingPuzzle;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class SlidingPuzzleTests : GameTest
{
    private PuzzleGameController Game => Player.The<PuzzleGameController>();
    private SlidePuzzleDisplay Board => Player.The<SlidePuzzleDisplay>();

    /// <summary>
    /// Each tile gives its index and cell: tile 3 in column 0 of row 1 reads "3@0,1". Equal strings
    /// mean that every tile lies in the same cell.
    /// </summary>
    private string Arrangement() =>
        string.Join(" ", Board.Tiles.Select(tile => $"{tile.index}@{tile.GridLocation.X},{tile.GridLocation.Y}"));

    /// <summary>Opens the toy and times the first shuffle, to the frame.</summary>
    private (float Seconds, string Arrangement) FirstShuffle(int frameRate)
    {
        Quit(frameRate);
        Open("SlidingPuzzle");
        var begun = Clock.Now;
        Player.WaitUntil(() => Game.isPlaying, within: 4);
        return (Clock.Now - begun, Arrangement());
    }

    [Fact]
    public void TheFirstShuffleLastsAsLongAndEndsAlikeAtEitherFrameRate()
    {
        var (at60, laid60) = FirstShuffle(60);
        var (at120, laid120) = FirstShuffle(120);
        // Two waits of 0.1 s, then 72 slides 0.02 s apart.
        var expected = 0.2f + 72 * SlidePuzzleDisplay.ShuffleStep;
        // At 0.02 s a slide the expected time is 0.2 + 1.44 = 1.64 s, so 1.62 to 1.68 s passes;
        // the margin covers the frames by which the waits can overrun.
        Assert.InRange(at60, expected - 0.02f, expected + 0.04f);
        Assert.InRange(at120, expected - 0.02f, expected + 0.04f);
        Assert.Equal(laid60, laid120);
        // A third run at 60 shows that the shuffle repeats itself, which the test of taps during a
        // shuffle relies on.
        Assert.Equal(laid60, FirstShuffle(60).Arrangement);
        Assert.Contains(Board.Tiles, tile => !tile.CorrectLocation);
    }

    [Fact]
    public void TapsDoNothingWhileTheBoardShufflesOrTheAdPanelIsUp()
    {
        var untouched = FirstShuffle(60).Arrangement;
        Quit();
        Open("SlidingPuzzle");
        // Half a second falls well inside the shuffle of about 1.64 s, as the next assertion
        // confirms.
        Player.Wait(0.5f);
        Assert.True(Board.isShuffling);
        TapEveryTile();
        Player.WaitUntil(() => Game.isPlaying, within: 4);
        var shuffled = Arrangement();
        Assert.Equal(untouched, shuffled);

        AdCaller._inst!.isAdPanelOPen = true;
        TapEveryTile();
        Assert.Equal(shuffled, Arrangement());
        AdCaller._inst.isAdPanelOPen = false;
        // With the panel gone the same taps must move tiles, which shows that they do reach the
        // board.
        TapEveryTile();
        Assert.NotEqual(shuffled, Arrangement());
    }

    [Fact]
    public void ThePictureIsWholeOnlyOnceEveryTileRestsOnItsSolvedCell()
    {
        Open("SlidingPuzzle");
        Player.WaitUntil(() => Game.isPlaying, within: 4);
        // Straight after the tiles are made the board is two slides from whole: the bottom row shifts one cell left.
        Assert.Equal(new Vector2(2, 0), Board.TileDisplayArray[0, 0].GridForFinal);
        Assert.Equal(new Vector2(0, 0), Board.TileDisplayArray[1, 0].GridForFinal);

        // Puts every tile on its solved cell at once, as a last slide would leave them, still gliding.
        var gap = Board.TileDisplayArray[0, 0];
        foreach (var tile in Board.Tiles)
        {
            tile.GridLocation = tile.index >= 6 ? tile.GridForFinal : tile.ArrayLocation;
            tile.CorrectLocation = false;
            // Display positions are listed row by row from the top, while y counts up from the
            // bottom: cell (0, 2) gives index 0 and cell (2, 0) gives 8.
            tile.LaunchPositionCoroutine(
                Board.DisplayPositions[(2 - (int)tile.GridLocation.Y) * 3 + (int)tile.GridLocation.X]
            );
        }
        Player.Wait(0.4f);
        // After 0.4 s the tiles are still gliding, so the celebration must wait even though every
        // grid location is already right.
        Assert.False(Game.endParticles!.Active);
        Player.WaitUntil(() => Game.endParticles.Active, within: 2);
        Assert.All(Board.Tiles, tile => Assert.True(tile.CorrectLocation));
        Assert.False(gap.Owner.Get<Collider2D>().Enabled);
        Assert.Contains("picture whole", Player.Heard);

        // The whole picture shows a while, and then the board shuffles itself again.
        Player.Wait(SlidePuzzleDisplay.CompleteShows - 0.1f);
        // A tenth of a second before the showing time ends the board must still count as in play;
        // soon after, the new shuffle turns isPlaying off.
        Assert.True(Game.isPlaying);
        Player.WaitUntil(() => !Game.isPlaying, within: 0.5f);
        Player.WaitUntil(() => Game.isPlaying, within: 4);
        Assert.Contains(Board.Tiles, tile => !tile.CorrectLocation);
    }

    /// <summary>
    /// Taps each active tile in turn, with a short pause after each. The list is copied first, so
    /// the loop keeps to the tiles it began with.
    /// </summary>
    private void TapEveryTile()
    {
        foreach (var tile in Board.Tiles.ToArray())
            if (tile.Active)
            {
                Player.Tap(tile.Owner);
                Player.Wait(0.05f);
            }
    }
}
