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

        var (left, right) = (new Vector2(270, 700), new Vector2(810, 700));
        player.WaitUntil(
            () =>
            {
                // Flick whichever flipper the falling ball is about to reach.
                if (ball.Position.Y < -5.4f && ball.Position.Y > -6.8f)
                    player.Tap(ball.Position.X < 0.5f ? left : right, 0.25f);
                return game.count >= 1;
            },
            within: 120,
            what: "the target is hit"
        );
        player.Shot("hit");
        player.ExpectSound("pinball flipper");
        player.ExpectSound("pinball target");
        player.Expect(player.Reads("01"), "the counter shows the hit");
        player.TileShot(centreY: 1000, side: 1080);
    }
}
