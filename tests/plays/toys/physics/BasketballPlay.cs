/*
 * Throws three balls with flicks of different length and speed, and each must score. Every round
 * waits for a ball, flicks it from where it lies, and follows the goal from the text that appears
 * to the count that rises. At the end it waits for a thrown ball to land, so that the bounce can
 * be heard.
 */
using Lull.Game.Toys.Physics.Basketball;

namespace Lull.Plays.Toys.Physics;

public sealed class BasketballPlay : Play
{
    public override string Scene => "BasketBall";

    // None of this toy's sounds asks the sound switch.
    public override string[] SoundsIgnoringSettings => ["basketball throw", "basketball goal", "basketball bounce"];

    public override void Run(Player player)
    {
        var game = player.The<BasketBallController>();
        player.Wait(0.5f);
        // The speeds come to about 2800, 1800 and 4000 pixels a second, so the goal is tried over
        // a wide range.
        player.Shot("ready");
        // Ordinary flicks straight up the screen, at a hand's speed: each drops through the ring.
        (float Length, float Seconds)[] swipes = [(420, 0.15f), (360, 0.2f), (480, 0.12f)];
        for (var goal = 0; goal < swipes.Length; goal++)
        {
            player.WaitUntil(
                () => game.isSapawned && !game.isControllable,
                within: 3,
                what: "a ball waits to be thrown"
            );
            // The ball is looked up in each round, after the wait, so that the flick starts from
            // the one now ready.
            var ball = game._baskball;
            var at = player.PixelOf(ball.Owner);
            var (length, seconds) = swipes[goal];
            player.Down(at);
            player.MoveTo(at + new Vector2(0, length), seconds);
            player.Up();
            player.ExpectSound("basketball throw");
            if (goal == 0)
            {
                player.Wait(0.3f);
                player.Shot("lob");
            }
            player.WaitUntil(() => game.counttext.Active, within: 2, what: "the ball drops through the ring");
            player.ExpectSound("basketball goal");
            if (goal == 0)
            {
                player.Wait(0.2f);
                player.Shot("goal");
                player.TileShot(centreY: 1250, side: 960);
            }
            player.WaitUntil(() => game.hitIndex == goal + 1, within: 2, what: "the goal is counted");
            // The board pads with one zero, so the third goal, where goal is 2, reads 03.
            player.ExpectEqual($"0{goal + 1}", game._counttxt.Text);
        }
        player.WaitUntil(
            () => game._football.Any(ball => ball.Active && ball.Get<BasketBall>().isSpanwed),
            what: "a ball lands"
        );
        player.ExpectSound("basketball bounce");
        player.Shot("three goals");
    }
}
