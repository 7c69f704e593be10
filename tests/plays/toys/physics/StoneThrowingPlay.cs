/*
 * Throws three stones at the duck and checks that each finds it. Every round waits for a fresh
 * stone, swipes up from it with a lean taken from the target's present position, and then waits
 * for the duck's index to go up by one.
 */
using Lull.Game.Toys.Physics.StoneThrowing;

namespace Lull.Plays.Toys.Physics;

public sealed class StoneThrowingPlay : Play
{
    public override string Scene => "StoneThrowing";

    public override void Run(Player player)
    {
        var toy = player.The<StoneController>();
        var duck = player.The<Target>();
        player.Wait(0.6f);
        player.Shot("lake");

        // A hand swipes up towards the duck, leaning the swipe its way: each skims the stone out and finds it.
        for (var throws = 0; throws < 3; throws++)
        {
            // A stone is ready while its body is kinematic; with no stone at all, the pattern
            // fails and the wait goes on.
            player.WaitUntil(() => toy.obj is { } stone && stone.Get<Body>().IsKinematic, what: "a stone waits");
            var stone = toy.obj!;
            var at = player.PixelOf(stone);
            // A target at X 2 leans the swipe 300 pixels to the right over its 400 upwards; one at
            // X -1 leans it 150 to the left.
            var lean = 150 * toy.target.Position.X;
            player.Down(at);
            player.MoveTo(at + new Vector2(lean, 400), 0.2f);
            player.Up();
            player.ExpectSound("stone throw");
            if (throws == 0)
            {
                player.Wait(0.45f);
                player.Shot("skimming");
            }
            player.WaitUntil(() => duck.index == throws + 1, within: 3, what: "the stone finds the duck");
            player.ExpectSound("duck quack");
            if (throws == 0)
            {
                player.Wait(0.08f);
                player.Shot("quack");
                player.TileShot(centreY: 1000, side: 1000);
            }
        }
        player.Wait(1.2f);
        player.ExpectEqual("3", duck.countxt.Text);
        player.Shot("elsewhere");
    }
}
