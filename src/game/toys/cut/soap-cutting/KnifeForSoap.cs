namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>Marks the knife.</summary>
public sealed class KnifeForSoap : Component;
