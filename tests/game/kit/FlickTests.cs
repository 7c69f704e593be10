/*
 * Checks in a small scene that a flick starts only where the pixel hits an object with the wanted
 * tag, and that ending it yields the drag in pixels and the time since it began.
 */
namespace Lull.Game.Tests.Kit;

public sealed class FlickTests : GameTest
{
    [Fact]
    public void AFlickBeginsOnlyOnItsTargetAndMeasuresItsDragAndAtLeastOneFrame()
    {
        SceneObject? ball = null;
        Open(scene =>
        {
            scene.AddCamera(new(0, 0, -10), Vector3.Zero);
            ball = scene.Add("Ball").Tagged("Ball").At(0, 0, 0);
            ball.Attach(new SphereCollider { Radius = 1 });
            scene.Add("Box").Tagged("Box").At(4, 0, 0).Attach(new SphereCollider { Radius = 1 });
        });
        var on = Player.PixelOf(ball!);
        Assert.Null(Flick.On(on + new Vector2(0, 400), "Ball"));
        Assert.Null(Flick.On(Player.PixelOf(new Vector3(4, 0, 0)), "Ball"));

        var flick = Flick.On(on, "Ball")!.Value;
        Assert.Equal(on, flick.From);
        // Ended in the same frame: one frame long, so a force divided by it stays finite.
        var (drag, seconds) = flick.EndAt(on + new Vector2(30, 200));
        Assert.Equal(new Vector2(30, 200), drag);
        Assert.Equal(1f / Player.FrameRate, seconds, 4);
        Player.Wait(0.25f);
        // The flick was already ended once above; this time still counts from its start, not from
        // that first end.
        Assert.Equal(0.25f, flick.EndAt(on).Seconds, 2);
    }
}
