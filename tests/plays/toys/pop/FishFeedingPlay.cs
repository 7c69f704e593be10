using Lull.Game.Toys.Pop.FishFeeding;

namespace Lull.Plays.Toys.Pop;

public sealed class FishFeedingPlay : Play
{
    /// <summary>Just under the shell's buttons, in the air above the water.</summary>
    private static readonly Vector2 TopOfTank = new(540, 1610);

    public override string Scene => "FishFeeding";

    public override void Run(Player player)
    {
        var toy = player.The<FishGameController>();
        var fishes = player.All<FishMovement>();
        player.Wait(1);
        player.Shot("cruising");
        player.ExpectSound("aquarium bubbling");

        var fish = fishes[2];
        player.Tap(fish.Owner);
        player.Wait(0.2f);
        // It shoots to the end of its run in a blink, and cruises again from there.
        player.Expect(fish.fmove <= fish.xmin + 0.3f || fish.fmove >= fish.xmax - 0.3f, "the fish has darted off");
        player.ExpectSound("fish dart");
        player.Wait(0.5f);

        player.Down(TopOfTank);
        player.MoveTo(TopOfTank + new Vector2(-250, 0), 0.6f);
        player.Wait(1.2f);
        player.Shot("feeding");
        player.TileShot(centreY: 1100, side: 1150);
        player.MoveTo(TopOfTank + new Vector2(200, 0), 1);
        player.Wait(2.5f);
        player.Expect(!toy.ismove, "the fish gather while food falls");
        player.ExpectSound("food rattle");
        player.Expect(fishes.All(one => MathF.Abs(one.fmove) < FishMovement.Band), "every fish has come to the middle");
        player.Shot("gathered");
        player.Up();
        player.Wait(2.3f);
        player.Expect(toy.ismove, "the fish roam again two seconds after the food stops");

        // A tap on the glass, between the fish.
        player.Tap(new Vector2(540, 300));
        player.ExpectSound("glass tap");
        player.Wait(0.5f);
        player.Shot("roaming");
    }
}
