namespace Lull.Game.Toys.Pop.PassportStamp;

/// <summary>A passport on the desk, and the mark that was stamped on it.</summary>
public sealed class PassPort : Component
{
    public SceneObject? stamp_transform;
}
