using Lull.Game.Toys.Physics.FidgetSpinner;

namespace Lull.Plays.Toys.Physics;

public sealed class FidgetSpinnerPlay : Play
{
    public override string Scene => "FidgetSpinner";

    /// <summary>The axle on the screen, and how far out a finger takes hold of a lobe.</summary>
    private static readonly Vector2 Axle = new(540, 1050);

    private const float Lobe = 250;

    public override void Run(Player player)
    {
        var manager = player.The<SpinnerManager>();
        var flat = manager.Spinners[0].FindAll<MakeSpinner>().Single();
        player.Wait(0.5f);
        player.Expect(player.Reads("0.00"), "a still spinner reads 0.00");
        player.Shot("spinner");

        // Held by a lobe, it turns with the finger, a quarter of a turn anticlockwise.
        var before = flat.Owner.Angles.Z;
        player.Down(Around(0));
        player.MoveTo(Around(45), 0.3f);
        player.MoveTo(Around(90), 0.3f);
        player.Expect(flat.isDragging, "the finger holds the spinner");
        player.ExpectEqual(90, MathF.Round(Num.Repeat(flat.Owner.Angles.Z - before, 360)), "degrees it has turned");
        player.Shot("held");
        player.Up();

        // A brisk swipe to the right flicks it anticlockwise, and it coasts, whirring, for many seconds.
        player.Down(Axle + new Vector2(-260, -60));
        player.MoveTo(Axle + new Vector2(260, -60), 0.25f);
        player.Up();
        player.Wait(1.2f);
        var fast = flat.rpm;
        player.Expect(fast > 100, $"a flick spins it fast ({fast:0} turns a minute)");
        player.Expect(flat.rb.AngularVelocity > 0, "a rightward swipe spins it anticlockwise");
        player.Expect(player.Reads(SpinCount.Format(fast)), "the display shows the speed with two decimals");
        player.ExpectSound("spinner whirr");
        player.Shot("spinning");
        player.TileShot(centreY: 1050, side: 980);
        player.Wait(4);
        player.Expect(flat.rpm < fast * 0.5f && flat.rpm > 1, "it slows believably");
        player.Shot("coasting");
        player.WaitUntil(() => player.Reads("0.00"), within: 60, what: "the spinner coasts to rest");
        player.Expect(flat.Owner.Get<RotateViaMouseXY>().bgMusic.Volume < 0.05f, "the whirr has faded");

        // A solid spinner waits behind a video; a finger circling it spins it up, and it coasts on.
        player.PickItem(4);
        player.WaitUntil(() => manager.current_fidget == manager.Spinners[4], what: "the solid spinner is shown");
        player.ExpectEqual(1, Prefs.GetInt("Fidgets4"));
        var solid = manager.Spinners[4].FindAll<FidgetSpinnerController>().Single();
        player.Wait(0.3f);
        player.Sweep(Enumerable.Range(0, 25).Select(step => Around(-90 + step * 30)), speed: 2600);
        player.Wait(0.8f);
        player.Expect(solid.count.rpm > 30, $"circling spins the solid spinner ({solid.count.rpm:0} turns a minute)");
        player.Shot("solid spinner");
    }

    /// <summary>A point on the circle through the lobes, at an angle anticlockwise from the right.</summary>
    private static Vector2 Around(float degrees) =>
        Axle + Lobe * new Vector2(MathF.Cos(degrees * Num.DegreesToRadians), MathF.Sin(degrees * Num.DegreesToRadians));
}
