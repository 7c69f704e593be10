namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>Keeps the slices cut from a soap, so that they can be cleared away once the next soap is in.</summary>
public sealed class SoapDestroyer : Component
{
    public readonly List<SceneObject> destroyedSoapPiece = [];
    public SceneObject? destroyingObj;
}
