/*
 * Plays one round of the crocodile toy and checks that a new one follows. Teeth whose isBlast is
 * false must pop when touched, first by a tap and then by a stroke; the one trap is left until
 * last because touching it ends the round. The toy object is replaced afterwards, so later checks
 * use a newly fetched one.
 */
using Lull.Game.Toys.Physics.CrocodileTeeth;

namespace Lull.Plays.Toys.Physics;

public sealed class CrocodileTeethPlay : Play
{
    public override string Scene => "CrocodileTeeth";

    public override void Run(Player player)
    {
        var toy = player.The<TeethBurstManager>();
        player.Wait(0.4f);
        player.Shot("gaping");
        var safe = Safe(toy);

        player.Tap(safe[0].Owner);
        player.Expect(!safe[0].Owner.Active, "a touched tooth pops out");
        player.ExpectSound("tooth pop");

        // A quick stroke along the lower teeth takes every one that it passes; it keeps to the side of the trap
        // that has more of them, as a lucky hand would.
        var row = toy
            .teethBlasts.Where(tooth => tooth != safe[0] && tooth.Owner.Position.Y < toy.mouthOpen.Position.Y)
            .OrderBy(tooth => tooth.Owner.Position.X)
            .ToList();
        var trapAt = row.FindIndex(tooth => tooth.isBlast);
        // The stroke must not cross the trap, so the longer side is kept, the left on a tie. With
        // six teeth and the trap at 2, 2 is less than 3 and the three to its right are taken; -1
        // means no trap in this row.
        var lower =
            trapAt < 0 ? row
            : trapAt >= row.Count - 1 - trapAt ? row[..trapAt]
            : row[(trapAt + 1)..];
        player.Sweep([.. lower.Select(tooth => player.PixelOf(tooth.Owner))], speed: 4000);
        // All is true of an empty list, so the count is checked too.
        player.Expect(
            lower.Count >= 2 && lower.All(tooth => !tooth.Owner.Active),
            "the stroke pops every tooth it passes"
        );
        player.Wait(0.2f);
        player.Shot("popped");
        player.TileShot(centreY: 960, side: Screen.Width);

        var trap = toy.teethBlasts.Single(tooth => tooth.isBlast);
        player.Tap(trap.Owner);
        player.Expect(toy.isDone && toy.mouthClose.Active, "the trap snaps the jaws shut");
        player.ExpectSound("jaws snap");
        player.Wait(0.12f);
        player.Shot("snap");

        player.WaitUntil(() => player.The<TeethBurstManager>() != toy, what: "a second later it gapes again");
        player.ExpectEqual(1, player.NaturalBreaks);
        var fresh = player.The<TeethBurstManager>();
        player.Expect(fresh.teethBlasts.All(tooth => tooth.Owner.Active), "every tooth is back");
        player.Wait(0.3f);
        player.Shot("again");
    }

    private static List<TeethBlast> Safe(TeethBurstManager toy) => [.. toy.teethBlasts.Where(tooth => !tooth.isBlast)];
}
