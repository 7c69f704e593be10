namespace Velmora.Colouring;

/// <summary>Turns its object about its own axes by a fixed step every frame.</summary>
public sealed class UpdateRotate : Component
{
    public bool isRotating;

    /// <summary>Degrees a frame.</summary>
    public Vector3 rotationSpeed;

    protected override void OnFrame()
    {
        if (isRotating)
            Owner.Rotate(rotationSpeed.X, rotationSpeed.Y, rotationSpeed.Z);
    }

    public void StartRotating() => isRotating = true;

    public void StopRotating() => isRotating = false;
}
