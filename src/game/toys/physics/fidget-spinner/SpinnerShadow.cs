namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>Turns a spinner's shadow with it, while the shadow keeps its place on the table, away from the light.</summary>
public sealed class SpinnerShadow : Component
{
    public required SceneObject spinner;

    protected override void OnLateFrame() => Owner.Angles = new(0, 0, spinner.Angles.Z);
}
