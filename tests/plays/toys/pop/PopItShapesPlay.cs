/*
 * Plays the shaped bubble figures: a few taps and a short sweep on the first, then a sweep that
 * finishes it and a check that it returns cleared. The other figures are picked one by one, and
 * finishing the last must lead round to the first. Snake supplies the strokes, and it looks up the
 * raised bubbles afresh at each call, so every sweep goes on from what the earlier ones left.
 */
using Lull.Game.Toys.Pop.PopItShapes;

namespace Lull.Plays.Toys.Pop;

public sealed class PopItShapesPlay : Play
{
    public override string Scene => "PopItShapes";

    public override void Run(Player player)
    {
        var toy = player.The<PopItShapeController>();
        player.Wait(0.5f);
        player.Shot("start");

        var bubbles = Bubbles(player);
        foreach (var bubble in bubbles.Take(4))
            player.Tap(bubble.Owner);
        // PopIndex rises with the bubbles popped, while popIndex below is the place of the figure
        // on show; the two differ only by a capital.
        player.ExpectEqual(4, toy.PopIndex);
        // With sound switched off nothing need be heard, so the check then passes by itself.
        player.Expect(
            !Settings.Sound || player.Heard.Any(clip => clip.StartsWith("pop-it shape", StringComparison.Ordinal)),
            "a pop is heard"
        );
        // The four tapped bubbles are no longer in Snake, so these twelve are further ones.
        player.Sweep(Snake(player).Take(12));
        player.Shot("popping");
        player.TileShot(centreY: 1050, side: 1200);

        // Only the first figure is free, so finishing it brings it back, cleared.
        player.Sweep(Snake(player));
        player.Wait(0.3f);
        player.Shot("wipe");
        player.ExpectSound("success");
        player.WaitUntil(() => !toy.ispuase, what: "the next figure is ready");
        player.Expect(Bubbles(player).All(bubble => !bubble.IsPoped), "the figure is cleared");
        player.ExpectEqual(0, toy.popIndex);

        player.PickItem(1);
        player.WaitUntil(() => toy.popIndex == 1);
        player.Wait(0.5f);
        player.Shot(toy.popIts[1].Name);
        for (var figure = 2; figure < toy.popIts.Length; figure++)
        {
            player.PickItem(figure);
            player.WaitUntil(() => toy.popIndex == figure);
            player.Wait(0.3f);
            player.Sweep(Snake(player).Take(9));
            player.Shot(toy.popIts[figure].Name);
        }

        // The last unlocked figure leads round to the first.
        player.Sweep(Snake(player));
        player.WaitUntil(() => !toy.ispuase && toy.popIndex == 0, what: "the last figure leads on to the first");
        // Only the first and the last figure are finished here, hence two.
        player.ExpectEqual(2, player.NaturalBreaks);
    }

    /// <summary>
    /// Bubbles of figures not on show are left out by their inactive owners; otherwise the stroke
    /// and the cleared check would take them in.
    /// </summary>
    private static List<PopItShapeChild> Bubbles(Player player) =>
        [.. player.All<PopItShapeChild>().Where(bubble => bubble.Owner.IsActiveInHierarchy)];

    /// <summary>The raised bubbles of the figure on show, row by row, every other row backwards.</summary>
    private static IEnumerable<Vector2> Snake(Player player) =>
        Bubbles(player)
            .Where(bubble => !bubble.IsPoped)
            .GroupBy(bubble => MathF.Round(bubble.Owner.LocalPosition.Y, 2), bubble => bubble.Owner)
            .OrderByDescending(row => row.Key)
            .SelectMany(
                (row, index) =>
                    (
                        index % 2 == 0
                            ? row.OrderBy(dot => dot.LocalPosition.X)
                            : row.OrderByDescending(dot => dot.LocalPosition.X)
                    ).Select(dot => player.PixelOf(dot))
            );
}
