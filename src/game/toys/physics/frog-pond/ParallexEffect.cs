namespace Lull.Game.Toys.Physics.FrogPond;

/// <summary>Slides the water's picture along, so that the pond seems to drift.</summary>
public sealed class ParallexEffect : Component
{
    /// <summary>Texture widths a second.</summary>
    public Vector2 scrollSpeed;

    public required MeshRenderer material;

    protected override void OnFrame() => material.Material.Offset += scrollSpeed * Clock.Delta;
}
