/*
 * Lets the ball launch itself, then keeps it in play with the flippers until the target has been
 * hit twice. The flipping happens inside the condition of the long wait: each time it is asked, it
 * looks at the ball's height, taps a side if need be, and then tells whether the goal is met.
 */
using Lull.Game.Toys.Physics.Pinball;

namespace Lull.Plays.Toys.Physics;

public sealed class PinballPlay : Play
{
    public override string Scene => "PinBall";

    public override void Run(Player player)
    {
        var game = player.The<PingPongGameController>();
        var ball = player.Find("Ball");
        player.Wait(0.4f);
        player.Shot("launch");
        player.WaitUntil(() => ball.Position.Y > 4, within: 3, what: "the ball is shot up the lane");
        player.ExpectSound("pinball launch");
        player.Wait(0.5f);
        player.Shot("bumpers");

        var (left, right, flicks) = (new Vector2(270, 700), new Vector2(810, 700), 0);
        player.WaitUntil(
            () =>
            {
                // Flick whichever flipper the falling ball is about to reach.
                if (ball.Position.Y < -5.4f && ball.Position.Y > -6.8f)
                {
                    player.Tap(ball.Position.X < 0.5f ? left : right, 0.25f);
                    flicks++;
                }
                // At least one flick is asked for besides the two hits, since the flipper's sound
                // is expected afterwards.
                return game.count >= 2 && flicks > 0;
            },
            within: 120,
            what: "the target is hit twice, with the flippers' help"
        );
        player.Shot("hit");
        player.ExpectSound("pinball flipper");
        player.ExpectSound("pinball target");
        player.ExpectSound("pinball rail");
        player.Expect(player.Reads(Game.Kit.Counters.TwoDigits(game.count)), "the counter shows the hits");
        player.TileShot(centreY: 930, side: 1480);
    }
}
