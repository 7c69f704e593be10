/*
 * Rubs a whole cob bare and waits for the next one. The kernels' pixels are gathered once, row by
 * row, after the cob has arrived; the first three rows are swept for the pictures and the rest
 * afterwards. The toy's isStart flag marks both the cob being ready and its replacement being in
 * place.
 */
using Lull.Game.Toys.Pop.PopcornCob;

namespace Lull.Plays.Toys.Pop;

public sealed class PopcornCobPlay : Play
{
    public override string Scene => "PopcornCob";

    public override void Run(Player player)
    {
        var toy = player.The<CornManager>();
        player.Wait(0.6f);
        player.WaitUntil(() => toy.isStart, what: "the cob is in place");
        player.Shot("arrived");
        player.Wait(0.5f);
        player.Shot("husked");

        // Fixed before the first kernel pops, so that Skip(3) carries on exactly where Take(3)
        // stops and each row keeps its direction.
        var rows = Rows(player, toy.cornStick!);
        player.Sweep(rows.Take(3).SelectMany(row => row));
        player.Wait(0.2f);
        player.Shot("popping");
        player.TileShot(centreY: 1060, side: 1150);
        player.ExpectSound("popcorn pop");

        player.Sweep(rows.Skip(3).SelectMany(row => row));
        // Either sign will do, as the toy may already have dropped isStart by the time this looks.
        player.WaitUntil(() => !toy.isStart || toy.countCorns == 0, what: "every kernel has popped");
        player.Shot("bare");
        player.WaitUntil(() => toy.isStart, within: 4, what: "a new cob");
        player.ExpectEqual(1, player.NaturalBreaks);
        player.ExpectEqual(0, toy.countCorns);
        player.Wait(0.5f);
        player.Shot("new cob");
    }

    /// <summary>The kernels row by row, every other row backwards, as a hand would rub along the cob.</summary>
    private static List<List<Vector2>> Rows(Player player, SceneObject cob) =>
        [
            .. cob
                .Children.Where(child => child.Find<PopCornManager>() is not null)
                .GroupBy(kernel => MathF.Round(kernel.LocalPosition.Y, 2))
                .OrderByDescending(row => row.Key)
                .Select(
                    (row, index) =>
                    {
                        var pixels = row.OrderBy(kernel => kernel.LocalPosition.X)
                            .Select(kernel => player.PixelOf(kernel));
                        // A row at index 1 with X of -1, 0 and 1 comes out as 1, 0, -1. ToList
                        // measures the pixels now rather than during the sweep.
                        return (index % 2 == 0 ? pixels : pixels.Reverse()).ToList();
                    }
                ),
        ];
}
