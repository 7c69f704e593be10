namespace Lull.Game.Toys.Cut.SqueezingPress;

/// <summary>
/// The ram's outer sleeve, which slides out of the housing half as far as the head goes down, so that a short housing
/// holds the whole stroke and the press stays low enough to leave the soft thing large.
/// </summary>
public sealed class Sleeve : Component
{
    public required SceneObject head;

    /// <summary>The head's height at rest, and the sleeve's then.</summary>
    public required float headUp;

    public required float rest;

    /// <summary>How far the sleeve goes for each unit that the head goes.</summary>
    public float share = 0.5f;

    protected override void OnLateFrame() =>
        Owner.Position = Owner.Position.WithY(rest - share * (headUp - head.Position.Y));
}
