/*
 * Tips the box with the keys and then with the pointer, and checks that the balls follow. Progress
 * is judged by Middle, the average place of the balls, and each tilt is measured against where the
 * one before left them, so the order of the steps matters. Gravity must be zero at the start and
 * again once the pointer is let go.
 */
using Lull.Game.Toys.Physics.TiltBalls;

namespace Lull.Plays.Toys.Physics;

public sealed class TiltBallsPlay : Play
{
    public override string Scene => "TiltBalls";

    public override void Run(Player player)
    {
        var balls = player.All<BallCollision>().Select(ball => ball.body).ToArray();
        player.ExpectEqual(TiltBallsScene.BallCount, balls.Length);
        player.Wait(0.5f);
        player.Shot("level");
        player.Expect(player.Sees("Hint"), "the hint tells how to tilt");
        player.ExpectEqual(Vector2.Zero, World2D.Gravity);

        var start = Middle(balls);
        player.Hold(Key.Down, 1.6f);
        var poured = Middle(balls);
        // Y grows upwards, so pouring down makes it smaller: from an average of 0 the balls must
        // get below -200.
        player.Expect(poured.Y < start.Y - 200, $"the balls have poured to the bottom: {Middle(balls)}");
        player.ExpectSound("ball knock 1");
        player.Shot("poured down");
        player.TileShot(centreY: 620, side: 1080);

        player.Hold(Key.Left, 1.8f);
        var left = Middle(balls);
        player.Expect(left.X < poured.X - 60, $"and over to the left: {Middle(balls)}");
        player.ExpectSound("ball knock 2");
        player.ExpectSound("ball knock 3");
        player.Expect(!player.Sees("Hint"), "the hint has faded");

        // Held towards the upper right, the pointer tips the box that way.
        player.Down(new(960, 1650));
        player.Wait(0.35f);
        player.Shot("tipping by hand");
        player.Wait(1.4f);
        // Both parts of the shift since the leftward tilt are tested: more than 100 pixels to the
        // right and more than 200 up.
        player.Expect(
            Middle(balls) - left is { X: > 100, Y: > 200 },
            $"the balls tumble to the upper right: {Middle(balls)}"
        );
        player.Up();

        // Let go, the box levels out and the balls drift without weight.
        player.Wait(0.8f);
        player.ExpectEqual(Vector2.Zero, World2D.Gravity);
        // One ball still moving is enough, since some may have come to rest.
        player.Expect(balls.Any(ball => ball.Velocity.Length() > 0.2f), "the balls drift on");
        player.Shot("floating");
        player.Wait(1);
    }

    /// <summary>Where the balls are on the whole, in pixels from the middle of the screen.</summary>
    private static Vector2 Middle(Body2D[] balls) =>
        balls.Aggregate(Vector2.Zero, (sum, ball) => sum + ball.Owner.Position.XY)
        / balls.Length
        * Stage.Scene.PixelsPerUnit;
}
