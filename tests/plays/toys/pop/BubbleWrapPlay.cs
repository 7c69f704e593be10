/*
 * Pops a sheet of bubbles by taps, by a resting finger and by sweeps, following the counter
 * through a refill. Rows turns the sheet into a snaking path of pixels for the sweeps. The bubbles
 * are the same objects before and after the refill, so the list is taken once.
 */
using Lull.Game.Toys.Pop.BubbleWrap;

namespace Lull.Plays.Toys.Pop;

public sealed class BubbleWrapPlay : Play
{
    public override string Scene => "BubbleWrap";

    public override void Run(Player player)
    {
        var toy = player.The<BubbleWrapPopController>();
        var bubbles = toy.popPanrent.Children;
        player.Wait(0.5f);
        player.Shot("start");
        player.Expect(bubbles.Count >= 40, "a full sheet");

        foreach (var index in (int[])[3, 9, 14])
            player.Tap(bubbles[index]);
        player.ExpectEqual("03", toy.popcounttxt.Text);
        player.ExpectSound("bubble wrap snap");

        // A finger that rests pops only what it came down on.
        player.Down(player.PixelOf(bubbles[20]));
        player.Wait(0.5f);
        player.Up();
        player.ExpectEqual("04", toy.popcounttxt.Text);

        // These rows include bubbles already popped. The exact total after the next sweep shows
        // that passing over them again adds nothing.
        player.Sweep(Rows(player, bubbles).Take(5).SelectMany(row => row));
        player.Shot("popping");
        player.TileShot(centreY: 1000, side: 1080);

        player.Sweep(Rows(player, bubbles).SelectMany(row => row));
        player.ExpectEqual($"{bubbles.Count}", toy.popcounttxt.Text);
        player.Wait(0.3f);
        player.Shot("popped");
        player.ExpectSound("success");

        // The sheet is being refilled: a tap now pops nothing.
        player.Tap(bubbles[0]);
        player.ExpectEqual($"{bubbles.Count}", toy.popcounttxt.Text);
        player.WaitUntil(() => toy.IsControlled, what: "the sheet is refilled");
        player.Shot("refilled");

        player.Sweep(Rows(player, bubbles).First());
        // The counter is not reset by the refill: a sheet of 40 with 5 in its first row would read
        // 45 here.
        player.ExpectEqual($"{bubbles.Count + Rows(player, bubbles).First().Count}", toy.popcounttxt.Text);
        player.ExpectEqual(1, player.NaturalBreaks);
    }

    /// <summary>The bubbles row by row, every other row backwards, as a hand would snake over the sheet.</summary>
    private static List<List<Vector2>> Rows(Player player, IReadOnlyList<SceneObject> bubbles) =>
        [
            .. bubbles
                .GroupBy(bubble => MathF.Round(bubble.LocalPosition.Y, 2))
                .Select(
                    (row, index) =>
                    {
                        // Heights are rounded to two decimals so that tiny differences do not
                        // split a row. GroupBy keeps the order in which heights first appear, so
                        // rows follow the order of the sheet's children.
                        var pixels = row.OrderBy(bubble => bubble.LocalPosition.X)
                            .Select(bubble => player.PixelOf(bubble));
                        return (index % 2 == 0 ? pixels : pixels.Reverse()).ToList();
                    }
                ),
        ];
}
