using Lull.Game.Toys.Physics.MiniGolf;

namespace Lull.Plays.Toys.Physics;

public sealed class MiniGolfPlay : Play
{
    public override string Scene => "Golf";

    public override void Run(Player player)
    {
        var golf = player.The<GolfGameController>();
        var ball = golf.golfBall;
        player.Wait(0.5f);
        player.Shot("green");

        // A pull off to the side banks the ball off the rail: it knocks, and misses.
        var breaks = player.NaturalBreaks;
        Putt(player, golf, towards: golf.golf_transform.Position + new Vector3(-3, 0, 2.2f), pull: 1.6f, shot: "aim");
        player.WaitUntil(() => player.NaturalBreaks > breaks, within: 3, what: "the ball knocks on the rail");
        player.ExpectSound("golf rail");
        player.Wait(0.15f);
        player.Shot("knock");
        player.WaitUntil(() => golf.rb!.Velocity.Length() < 0.15f, within: 15, what: "the ball comes to rest");
        player.ExpectEqual(0, golf.count);

        // Then ordinary pulls straight back from the hole sink it, three times, the hole moving on each time.
        for (var holes = 1; holes <= 3; holes++)
        {
            var hole = golf.hole.Position;
            var length = Vector3.Distance(hole, golf.golf_transform.Position);
            // From wherever the ball rests, a touch on it takes it back to the tee.
            Putt(player, golf, towards: hole, pull: PullFor(length), from: ball.Position);
            player.ExpectSound("golf putt");
            if (holes == 1)
            {
                player.Wait(0.3f);
                player.Shot("rolling");
            }
            player.WaitUntil(() => golf.count == holes, within: 6, what: $"hole {holes} is sunk");
            player.ExpectSound("golf sunk");
            player.Expect(golf.hole.Position != hole, "the hole moves on");
            if (holes == 1)
            {
                player.Wait(0.12f);
                player.Shot("sunk");
            }
        }
        player.ExpectEqual("03", golf.pott_txt.Text);
        player.Wait(0.6f);
        player.Shot("next hole");
    }

    /// <summary>A pull that rolls the ball about a unit and a half past the hole, as a player's eye would judge it.</summary>
    private static float PullFor(float length) => Math.Clamp(0.55f + 0.2f * length, 0.8f, 2.9f);

    /// <summary>
    /// Touches the ball (or the tee when no place is given), pulls straight back from the point aimed at by about
    /// <paramref name="pull"/> units on the green, at a hand's pace, and lets go.
    /// </summary>
    private static void Putt(
        Player player,
        GolfGameController golf,
        Vector3 towards,
        float pull,
        Vector3? from = null,
        string? shot = null
    )
    {
        var tee = golf.golf_transform.Position;
        var way = Vector3.Normalize((towards - tee) with { Y = 0 });
        var at = player.PixelOf(from ?? tee);
        player.Down(at);
        player.Wait(0.15f);
        // The green reads the pointer at the ball's depth on the screen: find the pixels that make the pull wanted.
        var camera = Camera.Main;
        var depth = camera.WorldToScreen(golf.golfBall.Position).Z;
        var origin = camera.ScreenToWorld(at, depth);
        var across = camera.ScreenToWorld(at + Vector2.UnitX, depth) - origin;
        var up = camera.ScreenToWorld(at + Vector2.UnitY, depth) - origin;
        var back = -way * pull;
        var determinant = across.X * up.Z - across.Z * up.X;
        var pixels = new Vector2(back.X * up.Z - back.Z * up.X, across.X * back.Z - across.Z * back.X) / determinant;
        var target = at + pixels;
        player.MoveTo(target, 0.35f);
        player.Wait(0.2f);
        if (shot is not null)
        {
            player.Shot(shot);
            player.TileShot(centreY: 860, side: 1120);
        }
        player.Up();
    }
}
