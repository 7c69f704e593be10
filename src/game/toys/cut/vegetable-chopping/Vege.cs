namespace Lull.Game.Toys.Cut.VegetableChopping;

/// <summary>Marks a vegetable.</summary>
public sealed class Vege : Component;
