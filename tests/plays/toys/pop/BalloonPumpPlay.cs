/*
 * Pumps a balloon by tapping the grip until it bursts, then waits for the next one. The first push
 * must raise balloonValue; three more fill it for the pictures, and a capped loop finishes it off.
 * One burst balloon is expected to give one natural break.
 */
using Lull.Game.Toys.Pop.BalloonPump;

namespace Lull.Plays.Toys.Pop;

public sealed class BalloonPumpPlay : Play
{
    public override string Scene => "BalloonPumpGamePlay";

    public override void Run(Player player)
    {
        var toy = player.The<BalloonPumpGamePlay>();
        var grip = player.PixelOf(player.Find("Grip").Position);
        player.Wait(0.4f);
        player.Shot("limp");

        player.Tap(grip, seconds: 0.3f);
        player.Wait(0.3f);
        player.Expect(toy.balloonValue > 0, "a push blows some air in");
        player.ExpectSound("pump whoosh");
        for (var push = 0; push < 3; push++)
        {
            player.Tap(grip, seconds: 0.3f);
            player.Wait(0.25f);
        }
        player.Shot("filling");
        player.TileShot(centreY: 1050, side: 1150);

        var first = toy.selectBalloon;
        // Twelve pushes are a ceiling: the loop ends early at the burst or a change of balloon,
        // and a balloon that never fills fails the check below instead of looping on.
        for (var push = 0; push < 12 && toy.selectBalloon == first && !toy.isblast; push++)
        {
            player.Tap(grip, seconds: 0.3f);
            player.Wait(0.2f);
        }
        player.Expect(toy.isblast, "the full balloon bursts");
        player.ExpectSound("balloon bang");
        player.Wait(0.1f);
        player.Shot("bang");
        player.WaitUntil(() => toy.selectBalloon != first && !toy.isblast, what: "the next balloon");
        player.ExpectEqual(1, player.NaturalBreaks);
        player.Wait(0.3f);
        player.Shot("next balloon");
    }
}
