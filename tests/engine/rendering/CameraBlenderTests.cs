/*
 * Checks how a CameraBlender drives a real camera from whichever virtual camera is active. Build
 * fills the shared fields and has to run first in a test, leaving the wide view live and the near
 * one inactive. The tests then swap the two, let frames pass and read the camera's position and
 * field of view.
 */
namespace Lull.Engine.Tests.Rendering;

public sealed class CameraBlenderTests : EngineTest
{
    private Camera camera = null!;
    private CameraBlender blender = null!;
    private VirtualCamera wide = null!;
    private VirtualCamera near = null!;

    [Fact]
    public void TheCameraStartsOnTheLiveViewAndGlidesToTheNextInTheBlendTime()
    {
        Build();
        // The camera was created at (0, 9, 9), so standing here shows that the blender has already
        // placed it.
        Assert.Equal(new Vector3(0, 2, -5), camera.Owner.Position);

        (blender.DefaultBlend, wide.Owner.Active, near.Owner.Active) = (0.5f, false, true);
        Seconds(0.25f);
        Assert.True(blender.IsBlending);
        // Halfway through the blend only a broad range between z = -5 and 3 is asked for, so the
        // easing curve is left open.
        Assert.InRange(camera.Owner.Position.Z, -4, 2);
        Assert.InRange(camera.FieldOfView, 31, 44);
        // Brings the total to 0.55 s, just past the blend time of 0.5.
        Seconds(0.3f);
        Assert.False(blender.IsBlending);
        Assert.Equal(new Vector3(0, 1, 3), camera.Owner.Position);
        Assert.Equal(30, camera.FieldOfView);

        // A blend time of 0 cuts straight back.
        (blender.DefaultBlend, near.Owner.Active, wide.Owner.Active) = (0, false, true);
        Frames(1);
        Assert.Equal(new Vector3(0, 2, -5), camera.Owner.Position);
    }

    [Fact]
    public void AFollowingViewKeepsItsDistanceUntilItIsLetGo()
    {
        Build();
        var target = Add("Target").At(0, 0, 1);
        (near.Lag, near.FollowOffset, near.Follow) = (0.2f, new(0, 1, 2), target);
        (wide.Owner.Active, near.Owner.Active) = (false, true);
        blender.DefaultBlend = 0;

        // Going live puts the view at its target plus offset, (0, 0, 1) + (0, 1, 2), at once and
        // in spite of the lag.
        Frames(1);
        Assert.Equal(new Vector3(0, 1, 3), camera.Owner.Position);
        // A moving target is chased, and caught up with.
        target.Position = new(1, 0, 6);
        Frames(1);
        // The goal is now z = 6 + 2 = 8; after one frame the camera must have left 3 without
        // having arrived.
        Assert.InRange(camera.Owner.Position.Z, 3.1f, 7.9f);
        Seconds(2);
        Near(new Vector3(1, 1, 8), camera.Owner.Position);

        near.Follow = null;
        target.Position = new(1, 0, 20);
        Frames(1);
        // Had it still been following, it would have been heading for z = 22.
        Near(new Vector3(1, 1, 8), camera.Owner.Position);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}.");

    private void Build() =>
        Open(scene =>
        {
            camera = scene.AddCamera(new(0, 9, 9), Vector3.Zero);
            blender = camera.Owner.Attach(new CameraBlender { Camera = camera });
            wide = scene.Add("Wide").At(0, 2, -5).Attach(new VirtualCamera());
            near = scene
                .Add("Near")
                .At(0, 1, 3)
                .Attach(new VirtualCamera { FieldOfView = 30 })
                .Owner.Inactive()
                .Get<VirtualCamera>();
        });
}
