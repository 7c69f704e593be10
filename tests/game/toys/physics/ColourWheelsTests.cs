/*
 * Turns the rings of a colour wheel with scripted drags and checks the stepping, the completion
 * rule and the unlocking of further discs. Most tests start with OpenWith, which puts the rings at
 * known angles, then aim touches with OnRing and read the result through Disc.AngleOf. Disc
 * follows the controller's current wheel, so a test that changes discs must hold the earlier one
 * in a variable. While isAllowed is true the disc is still unsolved; completing it clears the
 * flag.
 */
using Lull.Game.Toys.Physics.ColourWheels;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class ColourWheelsTests : GameTest
{
    private ColorWheelController Controller => Player.The<ColorWheelController>();

    private Wheel Disc => Controller._currentWheel!;

    /// <summary>The screen point on ring <paramref name="k"/> at an angle about the world's origin, from which the disc measures.</summary>
    private Vector2 OnRing(int k, float degrees)
    {
        // Ring 0 begins at minDistance and a later ring at the outer edge of the one before, so
        // the point lies midway across the ring's band.
        var inner = k == 0 ? Disc.minDistance : Disc.maxDistances[k - 1];
        var radius = (inner + Disc.maxDistances[k]) / 2;
        var direction = new Vector2(
            MathF.Cos(degrees * Num.DegreesToRadians),
            MathF.Sin(degrees * Num.DegreesToRadians)
        );
        return Player.PixelOf(new Vector3(radius * direction, 0));
    }

    /// <summary>
    /// Angles are written after the short wait, so they replace the ones the disc opened with.
    /// Rings beyond the given angles keep theirs.
    /// </summary>
    private void OpenWith(params int[] ringAngles)
    {
        Open("ColorWheel");
        Player.Wait(0.1f);
        for (var k = 0; k < ringAngles.Length; k++)
            Disc.wheels[k].LocalAngles = new(0, 0, ringAngles[k]);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 30)]
    [InlineData(70, 60)]
    [InlineData(75, 90)]
    // A half step rounds up, whichever way the ring went.
    [InlineData(-75, -60)]
    [InlineData(-62, -60)]
    public void AJumpOfThePointerTurnsTheRingByWholeSteps(float jump, int turned)
    {
        OpenWith(0, 90, 180, 270);
        Player.Down(OnRing(3, 10));
        // Zero seconds delivers the whole jump at once. Exactly 30 degrees makes no step and 31
        // makes one; 75 is 2.5 steps and gives 90, while -75 is -2.5 and gives -60.
        Player.MoveTo(OnRing(3, 10 + jump), seconds: 0);
        Player.Up();
        // Repeat wraps the expected angle into one turn: 270 + 90 is 360, which reads as 0.
        Assert.Equal(Num.Repeat(270 + turned, 360), Disc.AngleOf(3));
        Assert.Equal([0f, 90, 180], [Disc.AngleOf(0), Disc.AngleOf(1), Disc.AngleOf(2)]);
    }

    [Fact]
    public void APressOnTheHubOrBesideTheDiscTurnsNothing()
    {
        OpenWith(0, 90, 180, 270);
        var centre = Player.PixelOf(new Vector3(Disc.center, 0));
        Player.Down(centre + new Vector2(20, 0));
        Player.MoveTo(centre + new Vector2(-20, 20), 0.2f);
        // The finger is still down when it reaches ring 0, so this shows that a press begun on the
        // hub does not pick up a ring later.
        Player.MoveTo(OnRing(0, 200), 0.2f);
        Player.Up();
        // From below the disc, round to its side.
        Player.Down(new Vector2(540, 400));
        Player.MoveTo(OnRing(3, 0), 0.3f);
        Player.MoveTo(OnRing(3, 90), 0.3f);
        Player.Up();
        Assert.Equal([0f, 90, 180, 270], Enumerable.Range(0, 4).Select(Disc.AngleOf));
    }

    [Fact]
    public void AStepFromAPressNearTheRingsNewAngleStillTicksAndIsChecked()
    {
        // Ring 1 stands a step short of upright, and is pressed where the pointer's angle is the one it will reach.
        OpenWith(0, 330, 0, 0);
        Player.Down(OnRing(1, 0));
        // The 31 degree move gives one step, 330 + 30 = 360, which reads as 0 and lines the ring
        // up with the other three.
        Player.MoveTo(OnRing(1, 31), seconds: 0);
        Player.Up();
        Assert.Equal(0, Disc.AngleOf(1));
        Assert.Single(Player.Heard, clip => clip == "wheel tick");
        // The completion check follows the step after a delay, so the test waits before reading
        // isAllowed.
        Player.Wait(0.6f);
        Assert.False(Disc.isAllowed, "the disc is seen to be whole");
    }

    [Fact]
    public void ThePointerPassingTheFarSideOfTheCentreMakesNoStep()
    {
        OpenWith(0, 90, 180, 270);
        Player.Down(OnRing(2, 172));
        // The pointer moves only 18 degrees, less than a step, but crosses 180, where an angle in
        // the range -180 to 180 jumps. Read raw, 172 to -170 would look like -342 degrees and turn
        // the ring many steps.
        Player.MoveTo(OnRing(2, 190), 0.2f);
        Player.Up();
        Assert.Equal(180, Disc.AngleOf(2));
        Assert.DoesNotContain("wheel tick", Player.Heard);
    }

    [Fact]
    public void APictureIsWholeOnlyUprightAndThenCelebratesOnce()
    {
        OpenWith(90, 90, 90, 90);
        Disc.CheckForCompletion();
        Assert.True(Disc.isAllowed, "all at one angle, but not upright");

        foreach (var ring in Disc.wheels)
            ring.LocalAngles = Vector3.Zero;
        Disc.CheckForCompletion();
        Assert.False(Disc.isAllowed);
        Assert.True(Player.Sees("Mix Again"));
        Assert.True(Disc.confetti.Active);
        Assert.Equal(1, Player.NaturalBreaks);
        Player.Frames(1);
        Assert.Single(Player.Heard, clip => clip == "wheel complete");

        // A finished disc takes no drag; mixing it again gives every ring an angle of its own.
        Player.Drag(OnRing(3, 0), OnRing(3, 90), 0.3f);
        Assert.Equal(0, Disc.AngleOf(3));
        Player.Tap("Mix Again");
        Assert.True(Disc.isAllowed);
        Assert.False(Player.Sees("Mix Again"));
        Assert.Equal(4, Enumerable.Range(0, 4).Select(Disc.AngleOf).Distinct().Count());
    }

    [Fact]
    public void APatternIsWholeAtAnyCommonAngleInOneOfItsColours()
    {
        // The stored 1 marks the disc as unlocked, so the tap on its item shows it without a
        // video.
        Prefs.SetInt("COLOR_WHEEL1", 1);
        Open("ColorWheel");
        Player.Tap("Item 1");
        Player.Wait(0.1f);
        Assert.Equal(WheelType.COLOR, Disc._wheelType);
        var tint = Disc.wheels[0].Get<SpriteRenderer>().Color;
        Assert.Contains(tint, Palette.Rainbow);
        Assert.All(Disc.wheels, ring => Assert.Equal(tint, ring.Get<SpriteRenderer>().Color));
        // 150 is neither upright nor the starting position; for a pattern it is enough that the
        // rings agree.
        foreach (var ring in Disc.wheels)
            ring.LocalAngles = new(0, 0, 150);
        Disc.CheckForCompletion();
        Assert.False(Disc.isAllowed);
    }

    [Fact]
    public void ALockedDiscWaitsForItsVideoAndLeavesTheOldOneAsItWas()
    {
        OpenWith(0, 90, 180, 270);
        var first = Disc;
        Player.Tap("Item 2");
        Player.DeclineVideo();
        // Declining must change neither the disc shown nor the stored unlock.
        Assert.Same(first, Disc);
        Assert.Equal(0, Prefs.GetInt("COLOR_WHEEL2"));

        Player.Tap("Item 2");
        Player.WatchVideo();
        Assert.NotSame(first, Disc);
        Assert.Same(Controller._wheels[2], Disc);
        Assert.False(first.Owner.Active);
        // The first disc was left by way of a video, and its rings keep the angles set at the
        // start.
        Assert.Equal([0f, 90, 180, 270], Enumerable.Range(0, 4).Select(first.AngleOf));
        Assert.Equal(1, Prefs.GetInt("COLOR_WHEEL2"));
        // The declined offer and the watched one together leave two events.
        Assert.Equal(2, Player.Events("RewardedEvents").Count);

        // Picked again from the row, the disc being left is mixed afresh; the one shown keeps its state.
        Player.Tap("Item 0");
        Assert.Same(first, Disc);
        Assert.Equal(4, Enumerable.Range(0, 4).Select(first.AngleOf).Distinct().Count());
        Assert.True(Controller._wheels[2].isAllowed);
    }
}
