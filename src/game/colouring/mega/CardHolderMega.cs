namespace Velmora.Colouring.Mega;

/// <summary>One area of a mega picture: its surfaces, the hints of where it lies, and the box the pen keeps to.</summary>
public sealed record CardHolderMega(ScratchCardManager[] cards, SceneObject[] indicators, Rect boundingCollider);
