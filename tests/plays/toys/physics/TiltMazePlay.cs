/*
 * Solves the first tilt maze through MazePilot.Drive, then checks that the ball comes back to
 * where it began and that the hint has gone. The start position is read before any input, because
 * the later distance check compares against it. The second maze comes last and is rolled in for
 * its look and sound, not solved.
 */
using Lull.Game.Toys.Physics.TiltMaze;

namespace Lull.Plays.Toys.Physics;

public sealed class TiltMazePlay : Play
{
    public override string Scene => "TiltMaze";

    public override void Run(Player player)
    {
        var toy = player.The<GyroEffectsOnBall>();
        var ball = toy.ball;
        var start = ball.ball_trasform.Position;
        player.Wait(0.5f);
        player.Shot("start");
        player.Expect(player.Sees("Hint"), "the hint tells how to tilt");

        player.Hold(Key.Right, 1);
        player.Wait(0.2f);
        player.Shot("rolling");
        player.TileShot(centreY: 960 + TiltMazeScene.BoardCentre.Y, side: 1180);
        player.Expect(MazePilot.Drive(player), "the ball reaches the goal");
        player.Wait(0.25f);
        player.Shot("goal");
        player.ExpectSound("success");
        player.ExpectSound("maze knock");
        player.ExpectEqual(1, player.NaturalBreaks);
        // Both conditions are needed before the position is read, or the distance could be
        // measured while the ball is still at the goal.
        player.WaitUntil(() => !ball.iDone && toy.ismoving, what: "the ball is back in play");
        player.Expect(Vector3.Distance(start, ball.ball.Position) < 0.05f, "at the start");
        player.Expect(!player.Sees("Hint"), "the hint has faded");

        player.PickItem(1);
        player.WaitUntil(() => toy.ShownIndex == 1, what: "the second maze shows");
        player.Wait(0.6f);
        player.Shot(MazeLayout.All[1].Name);
        player.Hold(Key.Right, 1.2f);
        player.ExpectSound("maze rolling");
        player.Wait(0.5f);
    }
}
