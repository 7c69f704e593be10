/*
 * Exercises the spinners, from the arithmetic of SpinCount to drags on flat and solid ones and the
 * row that selects them. Flat is the spinner on show at the start; a press on it stops and holds
 * it, and the release turns the swipe into a torque. Several tests set a speed or the drag's end
 * points directly, then let a short time pass so that physics can act. The ad countdown is
 * simulated by the shared AdCaller flag, which a test lowers again when done. The last test builds
 * a small scene of its own for SpinnerDrag.
 */
using Lull.Game.Toys.Physics.FidgetSpinner;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class FidgetSpinnerTests : GameTest
{
    /// <summary>
    /// The screen point of the spinners' centre, from which the presses and sweeps below are
    /// measured.
    /// </summary>
    private static readonly Vector2 Axle = new(540, 1050);

    private SpinnerManager Shelf => Player.The<SpinnerManager>();

    private MakeSpinner Flat => Shelf.Spinners[0].FindAll<MakeSpinner>().Single();

    /// <summary>
    /// Whole turns are added or taken away until the result is nearest to the expected turn. From 0
    /// to 200 is 200 or -160: with 0 expected -160 is nearer, with 190 expected 200 is. From 0 to
    /// 100 with -300 expected gives -260.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0, 20)]
    [InlineData(10, 350, 0, -20)]
    [InlineData(0, 180, 0, 180)]
    [InlineData(0, 200, 0, -160)]
    // A free spinner faster than half a turn a frame is counted the way its speed says.
    [InlineData(0, 200, 190, 200)]
    [InlineData(0, 100, -300, -260)]
    public void ATurnIsCountedTheWayNearestToTheExpectedOne(float from, float to, float expected, float turned) =>
        Assert.Equal(turned, SpinCount.Turned(from, to, expected), 3);

    [Fact]
    public void TheSpeedIsAbsoluteTurnsAMinuteOverHalfSecondWindows()
    {
        var count = new SpinCount();
        // A quarter turn clockwise in each of five tenths of a second: half a second is 1.25 turns, 150 a minute.
        for (var i = 0; i < 4; i++)
            Assert.False(count.Add(-90, 0.1f, MakeSpinner.Window));
        // The fifth tenth completes the half-second window, and only then does Add return true and
        // rpm hold a new value.
        Assert.True(count.Add(-90, 0.1f, MakeSpinner.Window));
        Assert.Equal(150, count.rpm, 2);
        Assert.Equal("150.00", SpinCount.Format(count.rpm));
        Assert.Equal("0.00", SpinCount.Format(0));
    }

    /// <summary>The spin that a swipe gives, as a multiple of the spin of a torque of 10.</summary>
    [Theory]
    [InlineData(0, 0, 0.1f)] // released where it began: +1, anticlockwise
    [InlineData(4, 0, 4)] // rightward: +40
    [InlineData(-4, 0, -3.9f)] // leftward: 1 - 40
    [InlineData(0, 2, -1.9f)] // upward counts as not rightward: 1 - 20
    [InlineData(30, 40, 5)] // 50 units long, held to the cap of 50
    public void ASwipeAddsATorqueByItsLengthAndDirection(float x, float y, float multiple)
    {
        // The swipe's cap is set to 50 and the body's own speed limit put out of reach, so that
        // only the swipe's cap can limit the result.
        Open("FidgetSpinner");
        var spinner = Flat;
        (spinner.maxSpinSpeed, spinner.rb.MaxAngularSpeed) = (50, 1e5f);
        float SpinOf(Vector3 swipe)
        {
            // A swipe adds to whatever spin there is, so the body is stopped first to measure this
            // swipe alone.
            spinner.rb.Stop();
            (spinner.startDragPosition, spinner.endDragPosition) = (Vector3.Zero, swipe);
            spinner.SwipeSpinner();
            Player.Wait(0.05f);
            return spinner.rb.AngularVelocity;
        }
        var unit = SpinOf(new(1, 0, 0));
        Assert.True(unit > 0);
        // Dividing by the spin of a one-unit swipe to the right, a torque of 10, cancels inertia
        // and drag. Upward by 2 gives 1 - 20 = -19, so -1.9; a length of 50 is capped at 50, so 5.
        Assert.Equal(multiple, SpinOf(new(x, y, 0)) / unit, 1);
    }

    [Fact]
    public void OnlyAPressOnTheSpinnerHoldsIt()
    {
        Open("FidgetSpinner");
        Flat.rb.AngularVelocity = 600;
        Player.Tap(new Vector2(100, 1600));
        Player.Wait(0.1f);
        Assert.True(Flat.rb.AngularVelocity > 500, "a tap beside the spinner neither stops it nor adds to it");

        // A press on a control of the row is the row's.
        Player.Tap("Item 0");
        Assert.True(Flat.rb.AngularVelocity > 500);

        Player.Down(Axle + new Vector2(250, 0));
        // The press takes effect in the next frame, which also stops the spin of 600.
        Player.Frames(1);
        Assert.True(Flat.isDragging);
        Assert.Equal(0, Flat.rb.AngularVelocity);
        Player.Up();
    }

    [Fact]
    public void LettingGoOverTheRowStillLetsGoOfTheSpinner()
    {
        Open("FidgetSpinner");
        Player.Down(Axle + new Vector2(250, 0));
        // The finger ends over a control of the row, and the release there must still reach the
        // spinner.
        Player.MoveTo(Player.PixelOf(Player.Find("Item 2")), 0.3f);
        Player.Up();
        Assert.False(Flat.isDragging);
        Player.Wait(0.05f);
        Assert.NotEqual(0, Flat.rb.AngularVelocity);
        Flat.rb.Stop();
        Player.Wait(0.1f);
        var angle = Flat.Owner.Angles.Z;
        // This drag lies away from the spinner; if the earlier release had been missed, the
        // spinner would turn with it.
        Player.Down(new Vector2(100, 300));
        Player.MoveTo(new Vector2(300, 300), 0.2f);
        Player.Up();
        Assert.Equal(angle, Flat.Owner.Angles.Z, 1);
    }

    [Fact]
    public void ASecondFingerOrTheAdCountdownLetsGoOfTheDrag()
    {
        Open("FidgetSpinner");
        Player.Latch(new Vector2(100, 400));
        Player.Down(Axle + new Vector2(250, 0));
        Player.MoveTo(Axle + new Vector2(0, 250), 0.2f);
        Assert.False(Flat.isDragging, "two fingers down suspend the drag");
        Player.Up();
        // The same call again takes the second finger away, so the next press is a lone one.
        Player.Latch(new Vector2(100, 400));

        Player.Down(Axle + new Vector2(250, 0));
        Assert.True(Flat.isDragging);
        // The flag goes up in the middle of a drag, which must end without turning the spinner or
        // throwing it on release.
        AdCaller._inst!.isAdPanelOPen = true;
        var angle = Flat.Owner.Angles.Z;
        Player.MoveTo(Axle + new Vector2(0, 250), 0.2f);
        Player.Up();
        Assert.False(Flat.isDragging);
        Assert.Equal(angle, Flat.Owner.Angles.Z, 2);
        Player.Wait(0.3f);
        Assert.Equal(0, Flat.rb.AngularVelocity, 2);
        AdCaller._inst.isAdPanelOPen = false;
    }

    [Fact]
    public void AClockwiseSpinReadsPositiveAndTheWhirrFollowsTheSoundSetting()
    {
        Open("FidgetSpinner");
        // -1800 degrees a second is clockwise at 300 turns a minute. Drag slows it, so the reading
        // falls a little below that, and it is positive all the same.
        Flat.rb.AngularVelocity = -1800;
        // Long enough for two half-second windows to close, so rpm holds a measured value.
        Player.Wait(1.1f);
        Assert.InRange(Flat.rpm, 200, 300);
        var whirr = Flat.Owner.Get<RotateViaMouseXY>().bgMusic;
        Assert.InRange(whirr.Volume, 0.69f, 0.73f);

        // Switched off, the whirr is silent at once, not held where it was.
        Settings.Sound = false;
        Player.Frames(1);
        Assert.Equal(0, whirr.Volume);
        Settings.Sound = true;
        Player.Wait(0.2f);
        Assert.True(whirr.Volume > 0.1f);
    }

    [Fact]
    public void ALockedSpinnerWaitsForItsVideoAndTheChoiceIsNotKept()
    {
        Open("FidgetSpinner");
        Player.Tap("Item 2");
        Player.DeclineVideo();
        // Declining leaves the first spinner chosen and shown, and stores no unlock.
        Assert.Equal(Shelf.Spinners[0], Shelf.current_fidget);
        Assert.True(Shelf.Spinners[0].Active);
        Assert.Equal(0, Prefs.GetInt("Fidgets2"));

        Player.Tap("Item 2");
        Player.WatchVideo();
        Assert.Equal(Shelf.Spinners[2], Shelf.current_fidget);
        Assert.False(Shelf.Spinners[0].Active);
        Assert.Equal(1, Prefs.GetInt("Fidgets2"));
        Assert.False(Player.The<ItemRow>().IsLockShown(2));
        Assert.Equal(2, Player.Events("RewardedEvents").Count);

        // Unlocked, it is free to pick; but every visit starts with the first spinner.
        Player.GoHome();
        Player.Open("FidgetSpinner");
        Assert.Equal(Player.The<SpinnerManager>().Spinners[0], Player.The<SpinnerManager>().current_fidget);
        Assert.False(Player.The<ItemRow>().IsLockShown(2));
    }

    [Fact]
    public void ASolidSpinnerFollowsTheFingerRoundAndIgnoresTouchesBeyondIt()
    {
        // The stored 1 unlocks the fourth item, so the tap needs no video.
        Prefs.SetInt("Fidgets4", 1);
        Open("FidgetSpinner");
        Player.Tap("Item 4");
        var solid = Shelf.Spinners[4].FindAll<FidgetSpinnerController>().Single();
        Player.Wait(0.2f);
        // The drag stays near the right edge of the screen, outside the solid spinner, so it must
        // not start a hold.
        Player.Drag(new Vector2(1000, 300), new Vector2(1000, 600), 0.3f);
        Assert.False(solid.dragging);
        Assert.Equal(0, solid.rb.AngularVelocity.Z);

        // Clockwise round the axle: the spin is clockwise, and held it drags more.
        Player.Sweep(Enumerable.Range(0, 13).Select(step => Axle + 250 * Direction(90 - 30 * step)), speed: 2600);
        Assert.True(solid.rb.AngularVelocity.Z < -3);
        // The sweep has let go, so the extra drag of a held spinner must be gone again.
        Assert.Equal(solid.baseAngularDrag, solid.rb.AngularDrag);
        Player.Wait(0.6f);
        Assert.True(solid.count.rpm > 20);
    }

    [Fact]
    public void ADragDuringTheAdCountdownStopsTheRollerAndLeavesTheObjectTakeable()
    {
        var roller = new Roller();
        SpinnerDrag? drag = null;
        Open(scene =>
        {
            scene.AddFlatCamera();
            var thing = scene.Add("Thing").With(new BoxCollider2D { Size = new(2, 2) });
            drag = thing.Attach(new SpinnerDrag { fSound = roller, screenPoint = new(0, 0, 10) });
        });
        var moves = 0;
        drag!.ActionMoveEvent += () => moves++;

        AdCaller._inst!.isAdPanelOPen = true;
        Player.Drag(new Vector2(540, 960), new Vector2(740, 960), 0.2f);
        // The blocked drag must not start the roller sound, yet it stops it once.
        Assert.Equal((0, 1), (roller.Plays, roller.Stops));
        Assert.True(drag.Owner.Get<BoxCollider2D>().Enabled);
        Assert.Equal(Vector3.Zero, drag.Owner.Position);

        AdCaller._inst.isAdPanelOPen = false;
        // The drag covers 200 by 100 pixels, and at 100 pixels a unit the object moves by (2, 1).
        // It was picked up 20 pixels right of its centre and keeps that offset; centring it on the
        // finger would give 2.2.
        Player.Drag(new Vector2(560, 960), new Vector2(760, 1060), 0.2f);
        Assert.Equal(1, roller.Plays);
        Assert.True(moves > 0);
        Assert.Equal(new Vector2(2, 1), drag.Owner.Position.XY, new Vector2Comparer());
    }

    private static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * Num.DegreesToRadians), MathF.Sin(degrees * Num.DegreesToRadians));

    /// <summary>
    /// Stands in for the sound and counts the calls, so the test can tell a start from a stop.
    /// </summary>
    private sealed class Roller : IRollerSound
    {
        public int Plays { get; private set; }
        public int Stops { get; private set; }

        public void rollerPlay() => Plays++;

        public void rollerStop() => Stops++;
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal within 0.01 may differ in their bits, so a constant is the
        /// hash that cannot contradict Equals.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
