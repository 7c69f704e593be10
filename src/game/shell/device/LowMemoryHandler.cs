namespace Lull.Game.Shell;

/// <summary>Gives back what it can when the platform says that memory is short.</summary>
public sealed class LowMemoryHandler : Component
{
    protected override void OnStart() => Device.LowMemory += OnLowMemory;

    protected override void OnDisabled() => Device.LowMemory -= OnLowMemory;

    private void OnLowMemory()
    {
        EventAnalytics.inst?.ReportEvent("LowMemoryCallback");
        Device.QualityLevel = 0;
        Device.FreeUnusedMemory();
    }
}
