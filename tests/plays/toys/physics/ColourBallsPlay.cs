/*
 * Plays the ball toy by throwing four flicks, each required to sound, score exactly one point and
 * splat. Every throw first waits for Waiting to hold, then fetches the current ball afresh and
 * puts the finger down on its pixel. The toy's own count decides when a throw has landed.
 */
using Lull.Game.Toys.Physics.ColourBalls;

namespace Lull.Plays.Toys.Physics;

public sealed class ColourBallsPlay : Play
{
    public override string Scene => "ColourBalls";

    public override void Run(Player player)
    {
        var toy = player.The<ColorBallSpawner>();
        player.Wait(0.5f);
        player.Shot("ready");
        // Ordinary flicks up the screen, straight and a little crooked, quick and slower: each one scores.
        (float Length, float Seconds, float Side)[] flicks =
        [
            (420, 0.15f, 0),
            (360, 0.2f, 50),
            (460, 0.12f, -60),
            (400, 0.17f, 20),
        ];
        for (var throws = 0; throws < flicks.Length; throws++)
        {
            player.WaitUntil(() => Waiting(toy), what: "a ball waits at the spot");
            var ball = toy.Player!;
            var at = player.PixelOf(ball);
            var (length, seconds, side) = flicks[throws];
            player.Down(at);
            player.MoveTo(at + new Vector2(side, length), seconds);
            player.Up();
            player.ExpectSound("ball throw");
            player.WaitUntil(() => toy.count == throws + 1, within: 2, what: "the ball bursts on the target");
            player.ExpectSound("paint splat");
            if (throws == 0)
            {
                player.Wait(0.1f);
                player.Shot("splat");
                player.TileShot(centreY: 1250, side: 1000);
            }
        }
        // One point for each entry in flicks, so this text must change if a flick is added or
        // removed.
        player.ExpectEqual("4", toy.counts.Text);
        player.WaitUntil(() => Waiting(toy), what: "the next colour comes");
        player.Shot("next colour");
    }

    /// <summary>
    /// A missing ball counts as not waiting, so a true result also means toy.Player can be used
    /// without a null check.
    /// </summary>
    private static bool Waiting(ColorBallSpawner toy) =>
        toy.Player is { } ball && ball.Get<Body>().IsKinematic && !ball.Get<SwipeController>().isused;
}
