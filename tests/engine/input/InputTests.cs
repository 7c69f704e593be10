/*
 * Checks how raw mouse and key events become touches, drags and device tilt. InputFeed takes the
 * events, stepped frames deliver them, and the tests read Touches, Pointer and Motion. A Watcher
 * component logs the first touch's phase in every frame and physics step, so a whole gesture can
 * be compared as a list.
 */
namespace Lull.Engine.Tests.Input;

public sealed class InputTests : EngineTest
{
    private readonly Watcher watcher;

    public InputTests() => watcher = Add().Attach(new Watcher());

    [Fact]
    public void AClickInsideOneFrameArrivesInTwoAndIsSeenOnceByThePhysicsSteps()
    {
        FrameRate = 120;
        // Both events come before any frame, yet the release has to wait for a second frame so
        // that the press is seen. Twenty frames leave room for a phase to be wrongly repeated in
        // either list.
        InputFeed.PressMouse();
        InputFeed.ReleaseMouse();
        Frames(20);

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], watcher.InFrames);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], watcher.InSteps);
    }

    [Fact]
    public void HoveringIsNoTouchAndADragGoesThroughEveryPhase()
    {
        InputFeed.MoveMouse(new(100, 100));
        Frames(1);
        Assert.Equal((0, Vector2.Zero), (Touches.Count, Pointer.DragAxes));

        InputFeed.PressMouse();
        Frames(2);
        InputFeed.MoveMouse(new(-50, 100));
        Frames(1);
        // The pointer went 150 to the left, and a drag axis is a tenth of that.
        Assert.Equal(new(-15, 0), Pointer.DragAxes);
        InputFeed.ReleaseMouse();
        Frames(2);

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], watcher.InFrames);
    }

    [Fact]
    public void UpToFourFingersLatchBehindTheMouseAndGoWithTheScene()
    {
        // The first four toggles latch fingers and 900 is refused as a fifth. The toggle at 310 is
        // close enough to the finger at 300 to release it, which leaves 100, 500 and 700 behind
        // the mouse.
        foreach (var x in (float[])[100, 300, 500, 700, 900, 310])
        {
            InputFeed.MoveMouse(new(x, 0));
            InputFeed.ToggleLatch();
        }
        InputFeed.PressMouse();
        Frames(3);
        Assert.Equal([310, 100, 500, 700], Touches.All.ToArray().Select(touch => touch.Position.X));

        // The mouse is still down here, but the load ends its touch along with the latched ones.
        Open(_ => { });
        Frames(1);
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void AShieldEndsAHeldFingerAndKeepsNewOnesFromTheGame()
    {
        InputFeed.PressMouse();
        Frames(1);
        var shield = Add().With(new InputShield());
        Frames(2);
        // This press begins under the shield and is still held when the shield goes. It must not
        // turn into a touch then, so the watcher's list stays at two entries.
        InputFeed.ReleaseMouse();
        InputFeed.PressMouse();
        Frames(2);
        shield.Active = false;
        Frames(2);

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], watcher.InFrames);
    }

    [Theory, InlineData(false, 0, -1, 0), InlineData(true, 0, 0, -1)]
    public void TheKeysTiltSmoothlyAwayFromRest(bool liesFlat, float x, float y, float z)
    {
        Motion.LiesFlat = liesFlat;
        Assert.Equal(new(x, y, z), Motion.Acceleration);

        InputFeed.SetKey(Key.Right, true);
        Frames(1);
        // One frame gives a slight tilt and a full second reaches the limit, which shows that the
        // key eases in.
        Assert.InRange(Motion.Acceleration.X, 0.01f, 0.15f);
        Seconds(1);
        Assert.InRange(Motion.Acceleration.X, 0.5f, 0.6f);
    }

    [Fact]
    public void TheAttitudeTurnsTheDeviceFromItsBackToHowGravityShowsItHeld()
    {
        Assert.Equal(Quaternion.Identity, Motion.Attitude);
        Motion.IsGyroscopeOn = true;
        // Held upright: a quarter turn about the screen's x axis, and nothing about y.
        var upright = Motion.Attitude;
        // The device's back, turned by the attitude, must point where gravity does. This ties the
        // two readings together without fixing either one's numbers.
        Assert.True(Vector3.Distance(Motion.Gravity, Vector3.Transform(new(0, 0, -1), upright)) < 1e-4f);
        Assert.Equal(0, upright.Y, 4);

        // Tipped sideways, it turns about y too, one way for each side.
        InputFeed.SetKey(Key.Right, true);
        Frames(60);
        var right = Motion.Attitude.Y;
        InputFeed.SetKey(Key.Right, false);
        InputFeed.SetKey(Key.Left, true);
        // Twice as many frames as before, because the tilt has to come back through rest before it
        // leans the other way.
        Frames(120);
        Assert.True(right * Motion.Attitude.Y < 0 && MathF.Abs(right) > 0.2f, $"{right} then {Motion.Attitude.Y}");

        Motion.HasGyroscope = false;
        Assert.Equal(Quaternion.Identity, Motion.Attitude);
    }

    [Fact]
    public void AHeldPointerTiltsOnlyAScenePlayedByTiltAndGoesWithTheScene()
    {
        Motion.LiesFlat = true;
        InputFeed.MoveMouse(new(140, 1900));
        InputFeed.PressMouse();
        Seconds(1);
        // Holding the pointer off centre changes nothing until the scene opts in through
        // TiltsByPointer.
        Assert.Equal((Vector3.UnitZ * -1, false), (Motion.Acceleration, Motion.IsTilting));

        Motion.TiltsByPointer = true;
        Seconds(1);
        // Towards the upper left, and as far as the pointer is out, which is past full tilt.
        Assert.InRange(Motion.Acceleration.X, -0.6f, -0.5f);
        Assert.InRange(Motion.Acceleration.Y, 0.5f, 0.6f);
        Assert.True(Motion.IsTilting);

        InputFeed.ReleaseMouse();
        Seconds(1);
        Assert.True(Motion.Acceleration.XY.Length() < 0.01f);

        // The opt-in belongs to the scene, so a load switches it off.
        Open(_ => { });
        Assert.False(Motion.TiltsByPointer);
    }

    private sealed class Watcher : Component
    {
        public List<TouchPhase> InFrames { get; } = [];
        public List<TouchPhase> InSteps { get; } = [];

        protected override void OnFrame() => Note(InFrames);

        protected override void OnPhysicsStep() => Note(InSteps);

        private static void Note(List<TouchPhase> phases)
        {
            // With no touch nothing is logged, so idle frames leave no gap or marker in the lists.
            if (Touches.First is { } touch)
                phases.Add(touch.Phase);
        }
    }
}
