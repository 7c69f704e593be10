namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>The heights of a soap's three strokes, top first.</summary>
public sealed record PosY(float[] ypos);
