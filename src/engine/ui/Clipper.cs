namespace Lull.Engine.UI;

/// <summary>Cuts off the object's descendants, for the eye and for presses, at the edges of its rectangle.</summary>
public sealed class Clipper : Component;
