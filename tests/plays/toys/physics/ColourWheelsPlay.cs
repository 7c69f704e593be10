using Lull.Game.Toys.Physics.ColourWheels;

namespace Lull.Plays.Toys.Physics;

public sealed class ColourWheelsPlay : Play
{
    public override string Scene => "ColorWheel";

    public override void Run(Player player)
    {
        var toy = player.The<ColorWheelController>();
        player.Wait(0.5f);
        player.Shot("scrambled");

        // The picture comes right ring by ring, dragged round a notch at a time, and is whole at last.
        var wheel = toy._currentWheel!;
        player.Expect(!IsWhole(wheel), "a fresh disc is mixed up");
        Solve(player, wheel, shots: true);
        player.WaitUntil(() => !wheel.isAllowed, within: 1, what: "the disc is complete");
        player.ExpectSound("wheel tick");
        player.ExpectSound("wheel complete");
        player.Expect(player.NaturalBreaks > 0, "the finished disc is a natural break");
        player.Wait(0.3f);
        player.Shot("complete");
        player.TileShot(centreY: 1045, side: 1070);

        // A finished disc turns no more, until it is mixed again.
        var angles = Angles(wheel);
        Turn(player, wheel, 3, 2);
        player.Expect(Angles(wheel).SequenceEqual(angles), "a complete disc stays put");
        player.Tap("Mix Again");
        player.Wait(0.2f);
        player.Expect(wheel.isAllowed && !IsWhole(wheel), "the disc is mixed again");

        // The pattern disc waits behind a video; a disc of one colour is whole at any angle.
        player.PickItem(1);
        player.WaitUntil(() => toy._currentWheel != wheel, what: "the unlocked disc is shown");
        player.ExpectEqual(1, Prefs.GetInt("COLOR_WHEEL1"));
        var pattern = toy._currentWheel!;
        var breaks = player.NaturalBreaks;
        Solve(player, pattern, shots: false);
        player.WaitUntil(() => !pattern.isAllowed, within: 1, what: "the pattern is complete");
        player.Expect(player.NaturalBreaks > breaks, "the finished pattern is a natural break");
        player.Wait(0.4f);
        player.Shot("pattern complete");
    }

    private static int[] Angles(Wheel wheel) =>
        [.. Enumerable.Range(0, wheel.wheels.Length).Select(k => (int)wheel.AngleOf(k))];

    private static bool IsWhole(Wheel wheel) => Angles(wheel).All(angle => angle == Angles(wheel)[0]);

    /// <summary>Turns each ring that is out of place to the angle that makes the disc whole, the outermost first.</summary>
    private static void Solve(Player player, Wheel wheel, bool shots)
    {
        var target = wheel.isFirstWheel ? (int)wheel.AngleOf(0) : (int)wheel.takeAngle;
        for (var k = wheel.wheels.Length - 1; k >= 0; k--)
        {
            var steps = (((target - (int)wheel.AngleOf(k)) / 30) % 12 + 12) % 12;
            if (steps == 0)
                continue;
            Turn(player, wheel, k, steps <= 6 ? steps : steps - 12);
            player.ExpectEqual(target, (int)wheel.AngleOf(k), $"ring {k}'s angle");
            if (shots && k == 2)
                player.Shot("turning");
        }
    }

    /// <summary>Drags ring <paramref name="k"/> round by so many notches, anticlockwise for a positive number.</summary>
    private static void Turn(Player player, Wheel wheel, int k, int notches)
    {
        var inner = k == 0 ? wheel.minDistance : wheel.maxDistances[k - 1];
        var radius = (inner + wheel.maxDistances[k]) / 2;
        // Each notch needs a little more than its 30 degrees of the pointer.
        var sweep = notches * 33f;
        var start = 90 - sweep / 2;
        var points = Enumerable
            .Range(0, (int)MathF.Abs(sweep) / 3 + 2)
            .Select(i => start + MathF.Min(MathF.Abs(sweep), i * 3) * MathF.Sign(sweep))
            .Select(degrees => player.PixelOf(new Vector3(wheel.center + radius * Direction(degrees), 0)));
        player.Sweep(points, speed: 900);
        player.Wait(0.1f);
    }

    private static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * Num.DegreesToRadians), MathF.Sin(degrees * Num.DegreesToRadians));
}
