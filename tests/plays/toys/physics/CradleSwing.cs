namespace Lull.Plays.Toys.Physics;

/// <summary>What both cradles' plays do: pull the first ball aside by its pivot, let go, and watch the far one fly.</summary>
public static class CradleSwing
{
    /// <param name="pivots">The swinging parts, which turn about their own origins.</param>
    /// <param name="balls">The objects at the middles of the balls.</param>
    /// <param name="toPeak">Seconds from letting go until the far ball is at its highest.</param>
    /// <param name="tileY">Where the toy's picture is centred on the screen.</param>
    public static void Play(Player player, SceneObject[] pivots, SceneObject[] balls, float toPeak, float tileY)
    {
        var length = Vector3.Distance(pivots[0].Position, balls[0].Position);
        var rests = balls.Select(ball => ball.Position.X).ToArray();
        player.Wait(0.5f);
        player.Shot("start");

        player.Down(player.PixelOf(balls[0]));
        player.MoveTo(player.PixelOf(pivots[0].Position + (length * Num.Direction(-125)).WithZ(0)), 0.6f);
        player.Wait(0.5f);
        player.Shot("pulled");
        player.Up();

        var widest = new float[balls.Length];
        void Watch()
        {
            for (var i = 0; i < balls.Length; i++)
                widest[i] = MathF.Max(widest[i], MathF.Abs(balls[i].Position.X - rests[i]));
        }
        player.FrameEnded += Watch;
        player.Wait(toPeak);
        player.TileShot(centreY: tileY, side: Screen.Width);
        player.Shot("thrown");
        player.Wait(6);
        player.FrameEnded -= Watch;

        player.ExpectSound("cradle knock");
        player.Expect(
            widest[^1] > 0.8f && widest[1..^1].All(swing => swing < 0.25f),
            $"the far ball flies out, and the middle ones stay: {string.Join(", ", widest)}"
        );
    }
}
