namespace Lull.Game.Services;

/// <summary>Starts the design-event service, which the tile game reports to.</summary>
public sealed class Analytics : Component
{
    protected override void OnCreated() => Outside.DesignEvents.Start();
}
