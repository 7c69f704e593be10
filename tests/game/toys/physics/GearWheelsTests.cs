/*
 * Swipes and drags a train of six gear wheels and checks their spin, angles, clicks and pawl. The
 * touch lands on the driving wheel, and the others follow with the direction alternating from one
 * wheel to the next. A quick lift leaves the wheels freewheeling, while a slow drag sets their
 * angles directly. Offsets are in pixels from Middle, and click counts are compared before and
 * after, because the list of heard clips keeps growing.
 */
using Lull.Game.Toys.Physics.GearWheels;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class GearWheelsTests : GameTest
{
    private GearWheelRotDrag Wheels => Player.The<GearWheelRotDrag>();

    /// <summary>
    /// The wheel's centre is projected at the depth of its face, so that pixel offsets are measured
    /// from the middle of what the player sees.
    /// </summary>
    private Vector2 Middle => Player.PixelOf(Wheels.Owner.Position with { Z = Wheels.faceZ });

    private int Clicks => Player.Heard.Count(clip => clip == "gear click");

    private void Swipe(Vector2 from, Vector2 to, float seconds)
    {
        Player.Down(Middle + from);
        Player.MoveTo(Middle + to, seconds);
        Player.Up();
        // Gives the lift a moment to take effect before a test reads the spin.
        Player.Wait(0.05f);
    }

    /// <summary>
    /// The sign is that expected of the even wheels. A small change in height decides it on a
    /// leftward swipe: ending at Y = 10 gives 1, ending at Y = -10 gives -1.
    /// </summary>
    [Theory]
    [InlineData(-100, 0, 100, -10, -1)] // right: the even wheels turn clockwise
    [InlineData(100, 0, -100, 10, 1)] // left and a little up
    [InlineData(100, 0, -100, -10, -1)] // left and a little down goes the way of a swipe to the right
    [InlineData(0, -100, 0, 100, 1)] // up
    [InlineData(0, 100, 10, -100, -1)] // down
    public void TheSwipesDirectionSetsTheWayRound(float fromX, float fromY, float toX, float toY, int sign)
    {
        Open("GearWheels");
        Swipe(new(fromX, fromY), new(toX, toY), 0.08f);
        for (var i = 0; i < 6; i++)
            Assert.Equal(i % 2 == 0 ? sign : -sign, MathF.Sign(Wheels.rb[i].AngularVelocity));
        Assert.Equal(Wheels.rb[0].AngularVelocity, -Wheels.rb[1].AngularVelocity);
    }

    /// <summary>
    /// The positions are set by hand, so that the swipe has no vertical part at all. One unit in
    /// 0.1 s is 10 units a second, which gives a spin of 400.
    /// </summary>
    [Theory, InlineData(1, -1), InlineData(-1, 1)]
    public void ASwipeStraightAlongTheAxisTurnsTheEvenWheelsBackwardsOnlyToTheRight(float x, int sign)
    {
        Open("GearWheels");
        (Wheels.startDragPosition, Wheels.endDragPosition) = (Vector3.Zero, new(x, 0, 0));
        Wheels.swipeStartTime = Clock.Now - 0.1f;
        Wheels.SwipeSpinner();
        Assert.Equal(sign * 400, Wheels.rb[0].AngularVelocity, 1f);
        Assert.Equal(-sign * 400, Wheels.rb[1].AngularVelocity, 1f);
    }

    [Fact]
    public void AVeryFastSwipeSpinsAtTheCapAndASlowOneNotAtAll()
    {
        Open("GearWheels");
        // Over 60 units a second: about 1300 pixels in a frame and a half.
        Player.Down(Middle - new Vector2(100, 0));
        // The move lasts one sixtieth of a second, which takes the spin to its cap of 1200; the
        // sign is negative because the swipe goes right.
        Player.MoveTo(Middle + new Vector2(1200, 0), 1f / 60);
        Player.Up();
        Assert.Equal(-1200, Wheels.rb[0].AngularVelocity, 1f);

        // Slower than two units a second, after a stop.
        Player.Tap(Middle);
        Swipe(new(-100, 0), new(100, 0), 1);
        Assert.All(Wheels.rb, wheel => Assert.Equal(0, wheel.AngularVelocity));
    }

    [Fact]
    public void ASlowDragTurnsEveryWheelToTheFingersAngleAndLeavesThemStill()
    {
        Open("GearWheels");
        var radius = 100f;
        Player.Down(Middle + new Vector2(radius, 0));
        // Ten steps of 9 degrees make a quarter turn in half a second, slow enough to count as a
        // drag and not a flick.
        for (var step = 1; step <= 10; step++)
            Player.MoveTo(Middle + Num.Direction(9 * step) * radius, 0.05f);
        Player.Wait(0.1f);
        Assert.Equal(90, Wheels.Owner.Angles.Z, 1f);
        // Odd wheels turn the other way, and -90 degrees reads as 270.
        for (var i = 0; i < 6; i++)
            Assert.Equal(i % 2 == 0 ? 90 : 270, Wheels.rb[i].Owner.Angles.Z, 1f);
        Player.Up();
        Player.Wait(0.5f);
        Assert.All(Wheels.rb, wheel => Assert.Equal(0, wheel.AngularVelocity));
        Assert.Equal(90, Wheels.Owner.Angles.Z, 1f);
    }

    [Fact]
    public void APressThatMissesTheDrivingWheelStopsThemAllAndTurnsNothing()
    {
        Open("GearWheels");
        Swipe(new(-100, 0), new(150, 0), 0.08f);
        // The fourth wheel is outside the driving wheel's grip, yet a press there must still stop
        // the spin left by the swipe.
        var other = Player.PixelOf(Wheels.rb[3].Owner.Position);
        Player.Down(other);
        Player.Wait(0.1f);
        Assert.All(Wheels.rb, wheel => Assert.Equal(0, wheel.AngularVelocity));
        Assert.False(Wheels.isDragging);
        var still = Wheels.Owner.Angles.Z;
        Player.MoveTo(other + new Vector2(0, 300), 0.2f);
        Player.Up();
        Player.Wait(0.2f);
        Assert.Equal(still, Wheels.Owner.Angles.Z, 0.01f);
    }

    [Theory, InlineData(60), InlineData(120)]
    public void AFreewheelCoastsAndTicksAlikeAtEitherFrameRate(int frameRate)
    {
        Quit(frameRate);
        Open("GearWheels");
        Swipe(new(-100, 0), new(250, 0), 0.1f);
        // Leaves out the clicks made during the swipe itself, so only freewheeling is counted.
        var clicks = Clicks;
        Player.Wait(2);
        // Two seconds of freewheeling from an ordinary flick pass dozens of teeth.
        Assert.InRange(Clicks - clicks, 24, 60);
        // A swipe to the right spins the even wheels negatively, hence the minus sign.
        Assert.InRange(-Wheels.rb[0].AngularVelocity, 150, 330);

        // The pawl flutters on the passing teeth, and comes to rest on them once a touch stops the wheels.
        var leaf = Player.The<PawlSpring>().leaf;
        var lifted = false;
        // Looks at every frame for up to 30 frames, since a single look could fall between two
        // teeth, when the pawl is down.
        for (var frame = 0; frame < 30 && !lifted; frame++)
        {
            Player.Frames(1);
            lifted = leaf.LocalAngles.Z is > 1 and < 10;
        }
        Assert.True(lifted, "a passing tooth lifts the pawl's tip");
        Player.Tap(Middle);
        Player.Wait(0.5f);
        // DeltaAngle takes the short way round, so an angle of 359.98 counts as 0.02 from rest and
        // not as nearly a full turn.
        Assert.Equal(0, Num.DeltaAngle(0, leaf.LocalAngles.Z), 0.05f);
    }

    [Fact]
    public void TheClicksAnswerToVolNotToSound()
    {
        Prefs.SetInt("Sound", 1);
        Open("GearWheels");
        Swipe(new(-100, 0), new(250, 0), 0.1f);
        Player.Wait(0.5f);
        Assert.True(Clicks > 5, "clicks play with the sound setting off");

        // Set while the wheels are still turning, so the clicks must stop without a new swipe or a
        // restart.
        Prefs.SetInt(GearWheelRotDrag.VolumeKey, 1);
        var clicks = Clicks;
        Player.Wait(0.5f);
        Assert.Equal(clicks, Clicks);
    }

    [Fact]
    public void TheAdPanelDropsTheDragAndTheWheelsStayPut()
    {
        Open("GearWheels");
        Player.Down(Middle + new Vector2(100, 0));
        Player.MoveTo(Middle + new Vector2(0, 100), 0.2f);
        Assert.True(Wheels.isDragging);
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Wait(0.05f);
        // The angle is read after the panel has ended the drag but before the finger moves on, so
        // any later turn shows up as a difference.
        var held = Wheels.Owner.Angles.Z;
        Player.MoveTo(Middle + new Vector2(-100, 0), 0.2f);
        Assert.False(Wheels.isDragging);
        Player.Up();
        Player.Wait(0.1f);
        Assert.Equal(held, Wheels.Owner.Angles.Z, 0.01f);
        AdCaller._inst.isAdPanelOPen = false;
    }
}
