/*
 * Breaks a dalgona candy cleanly with the needle, then spoils the next one on purpose. Run drags
 * the needle through two rings with Sweep, waits for isDone to go up and come down again as the
 * next candy arrives, and then drags to the middle of the shape. The finger stays down across both
 * sweeps, so they form one stroke.
 */
using Lull.Game.Toys.Cut.DalgonaBreaking;

namespace Lull.Plays.Toys.Cut;

public sealed class DalgonaBreakingPlay : Play
{
    public override string Scene => "DalgonaBreaking";

    public override void Run(Player player)
    {
        var toy = player.The<CandyCrackController>();
        var needle = player.The<NeedleDrag2>().Owner;
        player.Wait(0.4f);
        player.Shot("candy");

        // The needle is taken up by its shank and swept round the ring, the inner row and then the outer.
        var middle = player.PixelOf(toy.spanwedObj!);
        player.Down(player.PixelOf(needle) + new Vector2(0, 200));
        player.MoveTo(middle + new Vector2(215, 0), 0.4f);
        Sweep(player, middle, 215, halfway: () => player.Shot("breaking"));
        Sweep(player, middle, 275, halfway: null);
        player.Up();
        player.ExpectSound("candy crack");
        player.WaitUntil(() => toy.isDone, within: 1, what: "every piece round the shape is broken");
        player.Wait(0.5f);
        player.Shot("set free");
        player.TileShot(centreY: 1140, side: 900);
        player.ExpectSound("candy done");
        player.WaitUntil(() => !toy.isDone && toy.count == 0, within: 3, what: "the next candy comes");
        player.ExpectEqual(1, player.NaturalBreaks);

        // A touch on the shape itself spoils the candy, which is laid out again whole.
        var spoiled = toy.spanwedObj;
        player.Down(player.PixelOf(needle) + new Vector2(0, 200));
        player.MoveTo(player.PixelOf(toy.spanwedObj!), 0.5f);
        player.Up();
        player.ExpectSound("candy wrong");
        // isDone was already false before the touch, so the changed reference is what proves that
        // a new candy was laid out.
        player.WaitUntil(() => toy.spanwedObj != spoiled && !toy.isDone, within: 2, what: "the same candy whole again");
        player.Shot("again");
    }

    private static void Sweep(Player player, Vector2 middle, float radius, Action? halfway)
    {
        // Both ends are included, so the circle closes: 49 moves of 0.05 seconds, about 2.5
        // seconds a turn, 7.5 degrees apart. Step 24 is half a turn, where halfway runs.
        for (var i = 0; i <= 48; i++)
        {
            var angle = i * MathF.Tau / 48;
            player.MoveTo(middle + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, 0.05f);
            if (i == 24)
                halfway?.Invoke();
        }
    }
}
