namespace Velmora.Colouring.Mega;

/// <summary>Keeps an object the same size on the screen however close the camera comes.</summary>
public sealed class ZoomScaled : Component
{
    public required Camera camera;

    /// <summary>The camera's half height at which the object has its own size.</summary>
    public float reference = 9.6f;

    /// <summary>
    /// For a child of the camera: its place from the camera at the reference reach, kept on the same spot of the screen
    /// as the camera comes closer. Without it the object's place is left alone.
    /// </summary>
    public Vector3? anchor;

    protected override void OnLateFrame()
    {
        var zoom = camera.HalfHeight / reference;
        Owner.LocalScale = new Vector3(zoom);
        if (anchor is { } at)
            Owner.LocalPosition = new Vector3(at.X * zoom, at.Y * zoom, at.Z);
    }
}
