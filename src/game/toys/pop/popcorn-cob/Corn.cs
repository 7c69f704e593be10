namespace Lull.Game.Toys.Pop.PopcornCob;

/// <summary>A cob, and the husk that covers it as it arrives.</summary>
public sealed class Corn : Component
{
    public required SceneObject cover;
}
