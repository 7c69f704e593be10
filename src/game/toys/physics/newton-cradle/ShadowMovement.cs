namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>A pendulum's shadow on the base: it slides after the ball and fades as the ball swings away from it.</summary>
public sealed class ShadowMovement : Component
{
    public required SpriteRenderer sp;
    public required SceneObject pendullum_transform;

    /// <summary>From the pendulum to its shadow, less the unit that the swing's cosine adds at rest.</summary>
    public Vector3 offset;

    public Vector3 targetPosition { get; private set; }
    public float savedValue { get; private set; }
    public float alphavalue { get; private set; }
    public Vector3 pos { get; private set; }
    public float xOffset { get; private set; }
    public float targetRotation { get; private set; }

    protected override void OnStart() =>
        (targetPosition, savedValue) = (pendullum_transform.Position, pendullum_transform.Position.X);

    protected override void OnFrame()
    {
        targetPosition = pendullum_transform.Position + offset;
        targetRotation = pendullum_transform.Angles.Z;
        xOffset = MathF.Cos(targetRotation * Num.DegreesToRadians);
        pos = targetPosition + new Vector3(xOffset, 0, 0);
        Owner.Position = new(pos.X, Owner.Position.Y, 0);
        alphavalue = Math.Clamp(Owner.Position.X - savedValue, -1, 1);
        sp.Color = sp.Color.WithAlpha(1 - MathF.Abs(alphavalue));
    }
}
