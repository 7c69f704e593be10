namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>Keeps a picture level while its parent swings, so that light falls on it from the same side.</summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame() => Owner.Rotation = Quaternion.Identity;
}
