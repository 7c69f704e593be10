namespace Lull.Game.Toys.Pop.PeaPods;

/// <summary>Marks a pea's place in its pod.</summary>
public sealed class PeaOpen : Component;
