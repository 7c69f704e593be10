/*
 * Follows one spreading ring from its delay, through a midway state, to its end, where it has full
 * size, no opacity and has called back once.
 */
namespace Lull.Game.Tests.Kit;

public sealed class WaterRingsTests : GameTest
{
    [Fact]
    public void ARingWaitsItsDelayThenSpreadsAndFadesAndSaysWhenItIsGone()
    {
        SceneObject? owner = null;
        var done = 0;
        Open(scene =>
        {
            scene.AddCamera(new(0, 5, -5), Vector3.Zero);
            owner = scene.Add("Water");
            owner.AddSpreadingRing(seconds: 1, from: 0.2f, to: 2, delay: 0.3f, whenDone: () => done++);
        });
        var ring = owner!.FindChild("Ring")!;
        var look = ring.Get<MeshRenderer>();
        Player.Wait(0.2f);
        Assert.Equal(0.2f, ring.LocalScale.X, 2);
        Player.Wait(0.4f);
        var midway = (ring.LocalScale.X, look.Color.A);
        Assert.InRange(midway.X, 0.5f, 2);
        Assert.InRange(midway.A, 0.05f, 0.8f);
        Player.Wait(0.5f);
        // Only 1.1 seconds have passed, so the delay of 0.3 is part of the ring's one second and
        // not added to it.
        Assert.Equal(2, ring.LocalScale.X, 2);
        Assert.Equal(0, look.Color.A, 2);
        Assert.Equal(1, done);
    }
}
