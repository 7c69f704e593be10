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
        var bottles = toy.spanwn.Select(made => made.Find<SpawnedObject>()).OfType<SpawnedObject>().ToList();
        // A hand's swipe along the row carries the ball through bottle after bottle.
        Swipe(player, toy, bottles[3].Owner.Position);
        player.Wait(0.25f);
        player.Shot("smashing");
        player.TileShot(centreY: 1250, side: 1000);
        player.WaitUntil(() => toy.count >= 4, within: 2, what: "the ball smashes on along the row");
        player.Wait(1);
        player.ExpectSound("bottle break");
        player.Shot("smashed");
        // Later swipes lean towards what still stands, until none does. A ball left lying on the table may turn one
        // aside, as it would a player's.
        for (var throws = 0; throws < 8 && toy.count < GlassBreakController.RowLength; throws++)
        {
            if (bottles.FirstOrDefault(bottle => bottle.col.Enabled) is not { } standing)
                break;
            var before = toy.count;
            Swipe(player, toy, standing.Owner.Position);
            for (var frame = 0; frame < player.FrameRate * 2 && toy.count == before; frame++)
                player.Frames(1);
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

    /// <summary>A swipe of 400 pixels in a sixth of a second, from the waiting ball towards a point on the table.</summary>
    private static void Swipe(Player player, GlassBreakController toy, Vector3 towards)
    {
        player.WaitUntil(() => Waiting(toy) is not null, what: "a ball waits");
        var ball = Waiting(toy)!;
        var way = towards - ball.Owner.Position;
        var at = player.PixelOf(ball.Owner);
        player.Down(at);
        player.MoveTo(at + Vector2.Normalize(new Vector2(way.X, way.Z)) * 400, 0.16f);
        player.Up();
        player.ExpectSound("steel throw");
    }

    private static SwipeMetalBall? Waiting(GlassBreakController toy) =>
        toy
            .spanwn.Select(made => made.Find<SwipeMetalBall>())
            .LastOrDefault(ball => ball is { isControllable: false, Owner.IsDestroyed: false });
}
