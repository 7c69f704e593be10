namespace Orvanta;

/// <summary>Spins its object steadily about its own axes.</summary>
public sealed class UpdateRotate : Component
{
    public bool isRotating = true;
    public bool useDeltaTime = true;

    /// <summary>Degrees a second, or a frame without <see cref="useDeltaTime"/>.</summary>
    public Vector3 rotationSpeed;

    protected override void OnFrame()
    {
        if (!isRotating)
            return;
        var turn = useDeltaTime ? rotationSpeed * Clock.Delta : rotationSpeed;
        Owner.Rotate(turn.X, turn.Y, turn.Z);
    }

    public void StartRotating() => isRotating = true;

    public void StopRotating() => isRotating = false;
}
