namespace Lull.Game.Toys.Physics.FrogPond;

/// <summary>Marks a ripple.</summary>
public sealed class RippleSfx : Component;
