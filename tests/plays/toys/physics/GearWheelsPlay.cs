using Lull.Game.Toys.Physics.GearWheels;

namespace Lull.Plays.Toys.Physics;

public sealed class GearWheelsPlay : Play
{
    public override string Scene => "GearWheels";

    // The clicks answer to a preference of their own, not to the sound setting.
    public override string[] SoundsIgnoringSettings => ["gear click"];

    public override void Run(Player player)
    {
        var toy = player.The<GearWheelRotDrag>();
        var middle = toy.Owner.Position;
        player.Wait(0.4f);
        player.Shot("gears");

        // A finger on the knob circles the driving wheel once: all six follow, neighbours the other way, ticking.
        var clicks = Clicks(player);
        var knob = player.PixelOf(middle + new Vector3(0, -0.68f, 0));
        var round = player.PixelOf(middle);
        var radius = Vector2.Distance(knob, round);
        player.Down(knob);
        var steps = 48;
        for (var step = 1; step <= steps; step++)
        {
            var angle = -90 - 360f * step / steps;
            player.MoveTo(round + Num.Direction(angle) * radius, 1.8f / steps);
            if (step == steps / 3)
            {
                player.Shot("turning");
                player.Expect(
                    MathF.Abs(Num.DeltaAngle(toy.rb[0].Owner.Angles.Z, -toy.rb[1].Owner.Angles.Z)) < 1,
                    "neighbours turn by the same angle the other way"
                );
            }
        }
        player.Up();
        player.Wait(0.3f);
        player.Expect(
            Clicks(player) - clicks >= 10 || Prefs.GetInt(GearWheelRotDrag.VolumeKey) != 0,
            "a turn ticks by tooth"
        );
        player.Expect(toy.rb.All(wheel => wheel.AngularVelocity == 0), "a slow turn leaves them still");

        // A quick swipe across the driving wheel, a little downwards, sets them all freewheeling, ticking rapidly.
        clicks = Clicks(player);
        player.Down(round + new Vector2(-120, 40));
        player.MoveTo(round + new Vector2(260, 20), 0.1f);
        player.Up();
        player.Wait(0.3f);
        player.Shot("freewheeling");
        player.Expect(
            toy.rb[0].AngularVelocity < -600 && toy.rb[1].AngularVelocity > 600,
            "a swipe to the right spins them"
        );
        player.TileShot(centreY: 1000, side: 1080);
        player.Wait(1.2f);
        player.Expect(Clicks(player) - clicks >= 20, "they tick rapidly as they freewheel");
        player.Expect(MathF.Abs(toy.rb[0].AngularVelocity) is > 100 and < 600, "they slow as they coast");

        // Any touch stops them dead, on the driving wheel or off it.
        player.Tap(player.PixelOf(toy.rb[3].Owner.Position));
        player.Expect(toy.rb.All(wheel => wheel.AngularVelocity == 0), "a touch stops them");
        player.Shot("stopped");

        // A swipe to the left, a little upwards, sends them the other way.
        player.Down(round + new Vector2(100, -40));
        player.MoveTo(round + new Vector2(-240, -20), 0.09f);
        player.Up();
        player.Wait(0.5f);
        player.Expect(toy.rb[0].AngularVelocity > 300, "a swipe to the left spins them back");
        player.Shot("the other way");
        player.Tap(round);
        player.Expect(toy.rb.All(wheel => wheel.AngularVelocity == 0), "a touch on the driving wheel stops them too");
    }

    private static int Clicks(Player player) => player.Heard.Count(clip => clip == "gear click");
}
