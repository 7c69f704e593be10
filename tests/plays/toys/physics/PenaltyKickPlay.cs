/*
 * Kicks six balls at the goal and checks that each one scores. Four flicks of set length, pace and
 * lean come first, then two aimed at corners of the goal mouth. Before each kick the run polls
 * Waiting for a ball on the spot, and it holds on to that ball so that its flight can be followed
 * after the flick. The goal count carries over from kick to kick, so the text ends at 06.
 */
using Lull.Game.Toys.Physics.PenaltyKick;

namespace Lull.Plays.Toys.Physics;

public sealed class PenaltyKickPlay : Play
{
    public override string Scene => "FootBall";

    public override void Run(Player player)
    {
        var game = player.The<SpawnBall>();
        player.Wait(0.5f);
        player.Shot("ready");
        player.ExpectEqual("00", game.counttxt.Text);
        // Ordinary flicks up the screen from the ball, straight and a little crooked, quick and slower: each scores.
        (float Length, float Seconds, float Side)[] flicks =
        [
            (540, 0.15f, 0),
            (500, 0.2f, 120),
            (580, 0.12f, -140),
            (520, 0.17f, 60),
        ];
        for (var kicks = 0; kicks < flicks.Length; kicks++)
        {
            player.WaitUntil(() => Waiting(game) is not null, what: "a ball waits on the spot");
            var ball = Waiting(game)!;
            var at = player.PixelOf(ball);
            var (length, seconds, side) = flicks[kicks];
            player.Down(at);
            // The flick is made in two equal halves so that a picture can be taken midway. For the
            // second flick the pointer goes to (60, 250) in 0.1 s, then to (120, 500) in another
            // 0.1 s, which keeps one line and one pace.
            player.MoveTo(at + new Vector2(side * 0.5f, length * 0.5f), seconds / 2);
            if (kicks == 0)
                player.Shot("flick");
            player.MoveTo(at + new Vector2(side, length), seconds / 2);
            player.Up();
            player.ExpectSound("ball kick");
            if (kicks == 0)
            {
                player.Wait(0.15f);
                player.Shot("kicked");
            }
            player.WaitUntil(() => game.count == kicks + 1, within: 2, what: $"kick {kicks + 1} goes in");
            if (kicks == 0)
            {
                // Into the back of the net, which bellies round it.
                player.WaitUntil(
                    () => ball.Position.Z > PenaltyKickScene.GoalLine + PenaltyKickScene.GoalDepth - 0.4f,
                    within: 1,
                    what: "the ball reaches the back of the net"
                );
                player.Wait(0.08f);
                player.Shot("goal");
                player.TileShot(centreY: 920, side: 1080);
            }
        }
        // Flicks that end on a corner of the goal mouth, as the player sees it, score in that corner.
        foreach (var corner in new Vector3[] { new(1.7f, 1.8f, 7), new(-1.7f, 0.4f, 7) })
        {
            // Goals from the earlier kicks are still counted, so this kick is judged by a rise of
            // one from here.
            var goals = game.count;
            player.WaitUntil(() => Waiting(game) is not null, what: "a ball waits on the spot");
            var ball = Waiting(game)!;
            player.Down(player.PixelOf(ball));
            player.MoveTo(player.PixelOf(corner), 0.15f);
            player.Up();
            // The corners lie at Z 7, so the sideways check is made as soon as the ball passes
            // 6.9, before it travels on.
            player.WaitUntil(() => ball.Position.Z > 6.9f, within: 1, what: "the ball reaches the line");
            player.Expect(MathF.Abs(ball.Position.X - corner.X) < 0.5f, $"the ball crosses the line by {corner}");
            if (corner.Y > 1)
                player.Shot("top corner");
            player.WaitUntil(() => game.count == goals + 1, within: 2, what: "the corner kick goes in");
        }
        player.ExpectSound("goal net");
        player.ExpectEqual("06", game.counttxt.Text);
        player.WaitUntil(() => Waiting(game) is not null, what: "the next ball comes");
        player.Shot("next ball");
    }

    /// <summary>
    /// A ball waits while it is active and its isControlable is still false. With no such ball the
    /// result is null, which is why callers wait for one before they use it.
    /// </summary>
    private static SceneObject? Waiting(SpawnBall game) =>
        game.ball.FirstOrDefault(ball => ball.Active && !ball.Get<SwipeScript>().isControlable);
}
