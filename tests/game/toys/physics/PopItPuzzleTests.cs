/*
 * Drags puzzle pieces to their places and taps bubbles to check the ad panel's effect on dragging
 * and the counting of pops. Both tests take the pieces of the current puzzle from Pieces, which
 * follows the manager's countPopactive index. Bubbles can be pressed once all the pieces are set
 * and isPopit is true, so the second test first lays the whole puzzle.
 */
using Lull.Game.Toys.Physics.PopItPuzzle;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class PopItPuzzleTests : GameTest
{
    private PuzzlePopManager Toy => Player.The<PuzzlePopManager>();

    /// <summary>
    /// Only pieces directly under the active puzzle's part are returned, since other puzzles may
    /// have pieces in the scene as well.
    /// </summary>
    private List<PuzzlePopDrag> Pieces() =>
        [.. Player.All<PuzzlePopDrag>().Where(piece => piece.Owner.Parent == Toy.uiParts[Toy.countPopactive])];

    [Fact]
    public void UnderTheAdPanelAPressMovesNothingAndAPanelDuringADragSendsThePieceBack()
    {
        Open("PopItPuzzle");
        var piece = Pieces()[0];
        var home = piece.Owner.Position;
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Down(Player.PixelOf(piece.Owner));
        Player.MoveTo(new Vector2(540, 560), 0.3f);
        Player.Up();
        Player.Wait(0.6f);
        Assert.Equal(home, piece.Owner.Position);

        AdCaller._inst!.isAdPanelOPen = false;
        Player.Down(Player.PixelOf(piece.Owner));
        Player.MoveTo(new Vector2(540, 560), 0.3f);
        // Shows that the drag had really moved the piece before the panel appears; otherwise its
        // return home would prove nothing.
        Assert.NotEqual(home, piece.Owner.Position);
        AdCaller._inst!.isAdPanelOPen = true;
        // The panel is up for just two frames of the drag. The finger then moves on with the panel
        // gone, and the dropped piece must not follow it again.
        Player.MoveTo(new Vector2(560, 580), 2f / 60);
        AdCaller._inst!.isAdPanelOPen = false;
        Player.MoveTo(new Vector2(600, 620), 0.2f);
        Player.Wait(0.6f);
        Player.Up();
        Assert.True(Vector3.Distance(home, piece.Owner.Position) < 1e-3f, "the panel sends the piece home");
        Assert.Equal(PuzzlePopDrag.RestScale, piece.Owner.LocalScale.X, 1);
    }

    [Fact]
    public void ABubblePressedAgainCountsOnce()
    {
        Open("PopItPuzzle");
        foreach (var piece in Pieces())
        {
            // A piece and its place share a name, which is how the right target is found.
            var place = Player.All<PuzzlePopitScript>().First(spot => spot.Owner.Name == piece.Owner.Name);
            Player.Down(Player.PixelOf(piece.Owner));
            Player.MoveTo(Player.PixelOf(place.Owner), 0.4f);
            Player.Up();
        }
        Assert.True(Toy.isPopit);
        // The finger that set the last piece may already have popped the bubble under it.
        var bubble = Toy.puzzlePopActive[0].FindAll<CircleCollider2D>().First(bubble => bubble.Enabled);
        // Counted from the present value, because a bubble may have popped already; two taps on
        // the same one must add exactly one.
        var before = Toy.countHowPop;
        Player.Tap(bubble.Owner);
        Player.Tap(bubble.Owner);
        Assert.Equal(before + 1, Toy.countHowPop);
        Assert.True(bubble.Owner.Get<SpriteRenderer>().Enabled);
        Assert.Equal(16, Toy.countPopPiece[0]);
    }
}
