/*
 * Describes the four pop-it boards as plain data: an outline path centred on the origin, coloured
 * rows of bubbles, the rectangles that cut the drawing into pieces, and an alien colour. Pieces
 * and Small run in parallel, so entry i of one belongs to entry i of the other. PuzzlePopManager
 * counts four pieces to a puzzle and four puzzles by its own constants, so a change in either
 * number here has to be matched there.
 */
namespace Lull.Game.Toys.Physics.PopItPuzzle;

/// <summary>One puzzle: its board, the pieces it is cut into (rectangles of the drawing), and its alien's colour.</summary>
/// <param name="Small">Which of the pieces are of the smaller kind, which swell less when picked up.</param>
public sealed record Puzzle(PopBoard Board, Rect[] Pieces, bool[] Small, Color Alien);

/// <summary>The four puzzles, in the order their aliens bring them.</summary>
public static class Puzzles
{
    /// <summary>
    /// Cuts a box centred on the origin into four equal rectangles that meet at (0, 0). As y runs
    /// down in the drawing, the order is top left, top right, bottom left, bottom right: a half of
    /// (450, 450) gives (-450, -450) to (0, 0) first, leaving 10 units around an outline that
    /// reaches 440.
    /// </summary>
    private static Rect[] Quarters(Vector2 half) =>
        [
            Rect.Between(-half, Vector2.Zero),
            Rect.Between(new(0, -half.Y), new(half.X, 0)),
            Rect.Between(new(-half.X, 0), new(0, half.Y)),
            Rect.Between(Vector2.Zero, half),
        ];

    /// <summary>
    /// Has to stay above All: static fields are initialised in the order they are written, so below
    /// it the puzzles would be built with null. Three puzzles share this one array, and a write to
    /// an element would change them together.
    /// </summary>
    private static readonly bool[] AllLarge = [false, false, false, false];

    // csharpier-ignore
    public static readonly Puzzle[] All =
    [
        new(new PopBoard("Square", "M-330-440H330Q440-440 440-330V330Q440 440 330 440H-330Q-440 440-440 330V-330Q-440-440-330-440Z", new(200, 200), 74,
            [
                (Palette.Rose,  "o o o o"),
                (Palette.Sun,   "o o o o"),
                (Palette.Mint,  "o o o o"),
                (Palette.Sky,   "o o o o"),
            ]), Quarters(new(450, 450)), AllLarge, Palette.Mint),
        new(new PopBoard("Round", "M0-450A450 450 0 0 1 0 450A450 450 0 0 1 0-450Z", new(190, 190), 70,
            [
                (Color.Hex(0x9be8c8),  "o o"),
                (Color.Hex(0x5fd0dc), "o o o o"),
                (Color.Hex(0x5cbfee), "o o o o"),
                (Color.Hex(0x7a94f0),  "o o"),
            ]), Quarters(new(460, 460)), AllLarge, Palette.Lilac),
        new(new PopBoard("Bar", "M-370-310H370Q490-310 490-190V190Q490 310 370 310H-370Q-490 310-490 190V-190Q-490-310-370-310Z", new(240, 200), 74,
            [
                (Palette.Peach, "o o o o"),
                (Palette.Sun,   "o o o o"),
                (Palette.Rose,  "o o o o"),
            ]),
            [
                Rect.Between(new(-500, -320), new(0, 320)),
                Rect.Between(new(0, -320), new(500, -100)),
                Rect.Between(new(0, -100), new(500, 100)),
                Rect.Between(new(0, 100), new(500, 320)),
            ], [false, true, true, true], Palette.Sky),
        new(new PopBoard("Heart", "M0-300C-50-370-130-400-205-400C-330-400-415-300-415-160C-415 60-210 250-45 390Q0 425 45 390C210 250 415 60 415-160C415-300 330-400 205-400C130-400 50-370 0-300Z", new(150, 160), 60,
            [
                (Color.Hex(0xffb3c4), "o o   o o"),
                (Color.Hex(0xff9fb6),  "o o o o"),
                (Color.Hex(0xff7696),  "o o o o"),
                (Color.Hex(0xf5678d),   "o o"),
            ]), [.. Quarters(new(420, 430)).Select(piece => piece with { Y = piece.Y - 5 })], AllLarge, Palette.Peach),
    ];
}
