using Lull.Game.Toys.Physics.GlassBottles;

namespace Lull.Plays.Toys.Physics;

public sealed class WinePlay : Play
{
    public override string Scene => "Wine";

    public override void Run(Player player)
    {
        var toy = player.The<GlassBreakController>();
        player.Wait(0.5f);
        player.Shot("row");
        // A hand swipes up at each standing bottle in turn, leaning the swipe its way, until none stands.
        var bottles = toy.spanwn.Select(made => made.Find<SpawnedObject>()).OfType<SpawnedObject>().ToList();
        for (var throws = 0; throws < 9 && toy.count < GlassBreakController.RowLength; throws++)
        {
            player.WaitUntil(() => Waiting(toy) is not null, what: "a ball waits");
            var ball = Waiting(toy)!;
            // A ball still rolling may have taken the last bottles meanwhile.
            if (bottles.FirstOrDefault(bottle => bottle.col.Enabled) is not { } standing)
                break;
            var aim = standing.Owner.Position;
            var at = player.PixelOf(ball.Owner);
            var before = toy.count;
            player.Down(at);
            player.MoveTo(at + new Vector2(400 * aim.X / (aim.Z - ball.Owner.Position.Z), 400), 0.16f);
            player.Up();
            player.ExpectSound("steel throw");
            player.WaitUntil(() => toy.count > before, within: 2, what: "a bottle breaks");
            player.ExpectSound("bottle break");
            if (throws == 1)
            {
                // The pieces scatter from the ball, and the next ball waits.
                player.Wait(0.4f);
                player.Shot("breaking");
                player.TileShot(centreY: 1110, side: 900);
            }
        }
        player.ExpectEqual("06", toy.counttxt.Text);
        player.WaitUntil(() => toy.screen.Active, what: "the row is done");
        player.Shot("row done");
        player.Tap("New Row");
        player.Wait(0.6f);
        player.Expect(!toy.screen.Active, "the panel is gone");
        player.ExpectEqual(7, toy.spanwn.Count);
        player.ExpectEqual("06", toy.counttxt.Text);
        player.Shot("fresh row");
    }

    private static SwipeMetalBall? Waiting(GlassBreakController toy) =>
        toy
            .spanwn.Select(made => made.Find<SwipeMetalBall>())
            .LastOrDefault(ball => ball is { isControllable: false, Owner.IsDestroyed: false });
}
