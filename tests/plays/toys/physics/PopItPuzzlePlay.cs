/*
 * Solves the puzzles in order, then starts the toy again with Retry. For each puzzle it waits for
 * the alien, drags the pieces onto the spots that share their names, and strokes the bubbles of
 * the finished board until they are popped. The toy's isPopit flag marks the stage: it is expected
 * to be true once the board is whole and false after the last bubble. The first puzzle also tries
 * a piece let go in the wrong place.
 */
using Lull.Game.Toys.Physics.PopItPuzzle;

namespace Lull.Plays.Toys.Physics;

public sealed class PopItPuzzlePlay : Play
{
    public override string Scene => "PopItPuzzle";

    public override void Run(Player player)
    {
        var toy = player.The<PuzzlePopManager>();
        player.Wait(0.4f);
        player.Shot("pieces");

        for (var puzzle = 0; puzzle < PuzzlePopManager.Puzzles; puzzle++)
        {
            player.WaitUntil(
                () => toy.uiParts[puzzle].Active && toy.Alien[puzzle].LocalPosition.X == 0,
                what: "the alien stands ready"
            );
            // Pieces are picked by parent, so those of another puzzle are left out. The list is
            // made before the dragging starts, as each piece turns inactive once it is placed.
            var pieces = player.All<PuzzlePopDrag>().Where(piece => piece.Owner.Parent == toy.uiParts[puzzle]).ToList();
            player.ExpectEqual(PuzzlePopManager.PiecesAPuzzle, pieces.Count);
            if (puzzle == 0)
            {
                // Let go away from its place, a piece hops back to the row.
                var first = pieces[0];
                var home = player.PixelOf(first.Owner);
                player.Down(home);
                player.MoveTo(new Vector2(540, 1100), 0.4f);
                player.Up();
                player.Wait(0.6f);
                player.Expect(Vector2.Distance(player.PixelOf(first.Owner), home) < 2, "the piece is back in the row");
            }
            foreach (var piece in pieces)
            {
                // A piece and its spot are paired by the name of their objects, so the two names
                // must stay equal.
                var place = player.All<PuzzlePopitScript>().First(spot => spot.Owner.Name == piece.Owner.Name);
                player.Down(player.PixelOf(piece.Owner));
                player.MoveTo(player.PixelOf(place.Owner), 0.5f);
                if (puzzle == 0 && piece == pieces[1])
                    player.Shot("dragging");
                player.Up();
                player.Expect(!piece.Owner.Active, "a piece dragged over its place goes in");
                player.ExpectSound("piece click");
                player.Wait(0.2f);
            }
            player.Expect(toy.isPopit && toy.puzzlePopActive[puzzle].Active, "the board comes together");
            player.ExpectSound("board shine");
            if (puzzle == 0)
                player.Shot("whole");

            // A hand strokes along the rows, and every bubble it crosses pops.
            var bubbles = toy.puzzlePopActive[puzzle].FindAll<CircleCollider2D>().ToList();
            // Heights are rounded to two places so that bubbles a hair apart share a row: 1.231
            // and 1.229 both give 1.23. Rows go from top to bottom, and each is swept from left to
            // right.
            foreach (
                var row in bubbles
                    .GroupBy(bubble => MathF.Round(bubble.Owner.Position.Y, 2))
                    .OrderByDescending(row => row.Key)
            )
                player.Sweep([
                    .. row.OrderBy(bubble => bubble.Owner.Position.X).Select(bubble => player.PixelOf(bubble.Owner)),
                ]);
            player.ExpectSound("puzzle pop");
            if (puzzle == 0)
            {
                player.Wait(0.1f);
                player.Shot("popped");
                player.TileShot(centreY: 1210, side: 900);
            }
            player.Expect(!toy.isPopit, "every bubble is popped");
            // The breaks expected after puzzles 0, 1 and 2 are 1, 2 and 3. From puzzle 3 on the
            // number stays at 3.
            player.ExpectEqual(puzzle < 3 ? puzzle + 1 : 3, player.NaturalBreaks);
        }
        player.Wait(1.2f);
        player.Shot("last");
        player.Tap("Retry");
        // The restart is known by a new manager object, so the old one in toy must not be used
        // after this.
        player.WaitUntil(() => player.The<PuzzlePopManager>() != toy, what: "the toy starts again");
        player.Wait(0.3f);
        player.Shot("again");
    }
}
