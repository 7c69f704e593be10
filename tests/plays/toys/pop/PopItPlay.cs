/*
 * Plays the bubble board from start to finish with a scripted finger. It taps seven bubbles on the
 * first board and checks the shown count, then clears that board and waits for a fresh one. Every
 * later board is opened and partly swept in turn. The last one is then finished, to see that it
 * leads back to the first.
 */
using Lull.Game.Toys.Pop.PopIt;

namespace Lull.Plays.Toys.Pop;

using Pop = Game.Toys.Pop.PopIt.Pop;

public sealed class PopItPlay : Play
{
    public override string Scene => "PopIt";

    public override void Run(Player player)
    {
        var toy = player.The<PopController>();
        player.Wait(0.5f);
        player.Shot("start");

        // Six taps here and one on bubble 18 below make the "7" expected of the counter. The
        // seventh follows a pause and comes right before the picture.
        var bubbles = player.All<Pop>();
        foreach (var index in (int[])[0, 5, 6, 10, 11, 17])
            player.Tap(bubbles[index].Owner);
        player.Wait(0.4f);
        player.Tap(bubbles[18].Owner);
        player.Shot("popping");
        player.TileShot(centreY: 1020, side: 1240);
        player.ExpectEqual("7", toy.showCount[0].Text);
        player.ExpectSound("pop-it pop");

        PressAll(player);
        player.ExpectEqual(toy.showCount[1].Text, toy.showCount[0].Text);
        player.Wait(0.9f);
        player.Shot("finished");
        player.ExpectSound("success");
        player.Wait(0.5f);
        player.Shot("wipe");
        player.WaitUntil(() => toy.isControllable && !player.Sees("Cover"));
        player.Expect(bubbles.All(bubble => !bubble.isBlend), "the board is fresh again");

        for (var board = 1; board < toy.popIts.Length; board++)
        {
            player.PickItem(board);
            player.WaitUntil(() => toy.ShownIndex == board);
            player.Wait(0.3f);
            player.Sweep(player.All<Pop>().Take(7).Select(bubble => player.PixelOf(bubble.Owner)));
            player.Shot(toy.popIts[board].Name);
        }

        PressAll(player);
        player.WaitUntil(
            () => toy.ShownIndex == 0 && !player.Sees("Cover"),
            what: "the last board leads on to the first"
        );
        // Two boards are finished in this run, the first and the last; sweeping seven bubbles on
        // the others must not add a break.
        player.ExpectEqual(2, player.NaturalBreaks);
    }

    /// <summary>One stroke that snakes along the rows.</summary>
    public static void PressAll(Player player) =>
        player.Sweep(
            player
                .All<Pop>()
                .GroupBy(bubble => bubble.Owner.LocalPosition.Y, bubble => player.PixelOf(bubble.Owner))
                .SelectMany((row, index) => index % 2 == 0 ? row : row.Reverse())
                .ToList()
        );
}
