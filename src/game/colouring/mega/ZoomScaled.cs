namespace Velmora.Colouring.Mega;

/// <summary>Keeps an object the same size on the screen however close the camera comes.</summary>
public sealed class ZoomScaled : Component
{
    public required Camera camera;

    /// <summary>The camera's half height at which the object has its own size.</summary>
    public float reference = 9.6f;

    protected override void OnLateFrame() => Owner.LocalScale = new Vector3(camera.HalfHeight / reference);
}
