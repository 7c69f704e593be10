/*
 * Hammers nails into both faces of a board and checks the counter, the turning of the board and
 * the natural breaks. Strike taps a nail and waits, Standing lists those not yet in, and DriveAll
 * uses both to finish a pattern. A new pattern may be struck once isControlable is true again.
 */
using Lull.Game.Toys.Pop.HammerAndNails;

namespace Lull.Plays.Toys.Pop;

public sealed class HammerAndNailsPlay : Play
{
    public override string Scene => "HammerAndNails";

    public override void Run(Player player)
    {
        var toy = player.The<HammerController>();
        player.Wait(0.5f);
        player.Shot("start");

        // Bare wood in the middle of four points, where no pattern puts a nail, only knocks.
        player.Tap(player.PixelOf(new Vector3(0, -1.16f, 0)));
        player.Wait(0.35f);
        player.ExpectSound("hammer wood");
        player.ExpectEqual("00", toy.counttxt.Text);

        var first = Standing(toy);
        Strike(player, first[0], times: 2);
        player.Shot("half way");
        // Tapped without Strike so that a picture can be taken mid-blow; 0.07 + 0.21 seconds makes
        // up the same 0.28 pause. It is the third blow, and the next one drives the nail in.
        player.Tap(player.PixelOf(first[0].Owner));
        player.Wait(0.07f);
        player.Shot("strike");
        player.Wait(0.21f);
        Strike(player, first[0], times: 1);
        player.ExpectSound("hammer nail");
        player.ExpectEqual("01", toy.counttxt.Text);
        player.TileShot(centreY: 1020, side: 1280);

        // A nail that is in only knocks, and does not count again.
        Strike(player, first[0], times: 1);
        player.ExpectEqual("01", toy.counttxt.Text);

        DriveAll(player, toy);
        player.Wait(0.45f);
        player.Shot("turning");
        player.WaitUntil(() => toy.isControlable, what: "the board has turned over");
        player.Wait(0.6f);
        player.Shot("other face");
        player.Expect(toy.spawnedObj.All(nail => !nail.Get<Nail>().ispressed), "only the new pattern is left");
        player.ExpectEqual(1, player.NaturalBreaks);

        DriveAll(player, toy);
        player.WaitUntil(() => toy.isControlable && toy.currentnailCount == 0);
        player.Wait(0.6f);
        player.Shot("front again");
        player.ExpectEqual(2, player.NaturalBreaks);
        player.Expect(toy.count >= 12, "the counter runs on across patterns");
    }

    /// <summary>
    /// Builds a new list at each call, so it is not changed as nails go in.
    /// </summary>
    private static List<Nail> Standing(HammerController toy) =>
        [.. toy.spawnedObj.Select(nail => nail.Get<Nail>()).Where(nail => !nail.ispressed)];

    private static void Strike(Player player, Nail nail, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // The pixel is found anew for each blow, so the tap follows the nail if it sinks.
            player.Tap(player.PixelOf(nail.Owner));
            player.Wait(0.28f);
        }
    }

    private static void DriveAll(Player player, HammerController toy)
    {
        foreach (var nail in Standing(toy))
        {
            // Stops as soon as the nail is in; the limit of six keeps a stuck nail from looping
            // forever and leaves it to the check below.
            for (var strikes = 0; strikes < 6 && !nail.ispressed; strikes++)
                Strike(player, nail, times: 1);
            player.Expect(nail.ispressed, "four strikes drive a nail in");
        }
    }
}
