/*
 * Flicks a desk globe and checks its spin, its axis and the whirr that goes with it. The spin is
 * read as angular velocity about X, positive for a swipe to the right. Each lift raises a force
 * multiplier, so the number of touches made earlier in a test affects how hard the next flick is.
 */
using Lull.Game.Toys.Physics.Globe;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class GlobeTests : GameTest
{
    /// <summary>
    /// Screen positions: the first must land on the globe and the second clear of it.
    /// </summary>
    private static readonly Vector2 OnGlobe = new(540, 1080);
    private static readonly Vector2 OnDesk = new(920, 560);

    private GlobeController Controller => Player.The<GlobeController>();

    private float Spin => Controller.rigid.AngularVelocity.X;

    private void Swipe(Vector2 from, float sideways, float seconds = 0.12f)
    {
        Player.Down(from);
        Player.MoveTo(from + new Vector2(sideways, 0), seconds);
        Player.Up();
        Player.Wait(0.1f);
    }

    [Theory, InlineData(60), InlineData(120)]
    public void AFlickSpinsTheWayOfTheSwipeAsHardAtAnyFrameRate(int frameRate)
    {
        Quit(frameRate);
        Open("Globe");
        Swipe(OnGlobe, 300);
        var right = Spin;
        Assert.InRange(right, 1.5f, 4);
        // Starts afresh, because the first lift has raised the multiplier and would make the flick
        // to the left stronger than the one to the right.
        Quit(frameRate);
        Open("Globe");
        Swipe(OnGlobe, -300);
        Assert.Equal(-right, Spin, 0.05f);
    }

    [Fact]
    public void ASwipeOffTheGlobeTurnsNothingUntilItsLiftFlicksTheGlobe()
    {
        Open("Globe");
        var rest = Controller.globe.Rotation;
        Player.Down(OnDesk);
        // The finger goes from X = 920 to 420 and so passes over the globe, but a touch that began
        // on the desk must not take hold of it.
        Player.MoveTo(OnDesk - new Vector2(500, 0), 0.3f);
        Assert.False(Controller.isrot);
        Assert.Equal(0, Turn.DegreesBetween(rest, Controller.globe.Rotation), 0.01f);
        Player.Up();
        Player.Wait(0.1f);
        Assert.True(Spin < -2, "the lift flicks the globe to the left");
    }

    [Fact]
    public void EachLiftRaisesTheMultiplierByTwoUpToTwenty()
    {
        Open("Globe");
        var seen = new List<float>();
        for (var lift = 0; lift < 11; lift++)
        {
            Player.Tap(OnDesk);
            seen.Add(Controller.forcevalue);
        }
        // The ninth lift reaches 20, as 4 + 8 × 2, and two more show that it stays there. The taps
        // do not move, so there is no spin however high the multiplier.
        Assert.Equal([4, 6, 8, 10, 12, 14, 16, 18, 20, 20, 20], seen);
        Assert.Equal(0, Spin, 0.001f);
    }

    [Fact]
    public void TheSpinIsAboutThePolarAxisOnlyAndTheGlobeStaysPut()
    {
        Open("Globe");
        var place = Controller.globe.Position;
        // Six slanting flicks build up a strong spin, and their vertical part must not tilt the
        // globe or push it from its place.
        for (var flick = 0; flick < 6; flick++)
            Swipe(OnGlobe + new Vector2(-300, 200), 600);
        Assert.InRange(Spin, 15, 30);
        var v = Controller.rigid.AngularVelocity;
        Assert.Equal(0, MathF.Abs(v.Y) + MathF.Abs(v.Z), 0.001f);
        Assert.Equal(1, MathF.Abs(Controller.globe.Forward.X), 0.001f);
        Player.Wait(1);
        Assert.True(Vector3.Distance(place, Controller.globe.Position) < 1e-4f);
    }

    [Fact]
    public void WithSoundSetToOneTheWhirrNeitherStartsNorPauses()
    {
        Open("Globe");
        Swipe(OnGlobe, 300);
        Assert.True(Controller.blobeFx.IsPlaying);
        Prefs.SetInt("Sound", 1);
        Player.Down(OnGlobe);
        Player.Wait(0.1f);
        Assert.True(Controller.blobeFx.IsPlaying, "the touch leaves it playing");
        Assert.True(Controller.blobeFx.Muted, "but it is not heard");
        Player.Up();

        Quit();
        // Set before the toy opens, so this time the whirr must not start at all.
        Prefs.SetInt("Sound", 1);
        Open("Globe");
        Swipe(OnGlobe, 300);
        Assert.False(Controller.blobeFx.IsPlaying);
    }
}
