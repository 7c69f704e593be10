namespace Lull.Game.Services;

/// <summary>Keeps its object for the whole run, on behalf of ad components that do not see to that themselves.</summary>
public sealed class AdLoadingScript : Component
{
    protected override void OnCreated() => Owner.KeepAcrossScenes();
}
