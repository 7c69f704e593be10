namespace Lull.Game.Shell;

/// <summary>Leads from the first scene to the menu, or to a warning on a device that is too small.</summary>
public sealed class Splash : Component
{
    private const int TooLittleMegabytes = 1024;
    private const int LittleMegabytes = 2048;

    public required float splashtime;
    public required string scene_name;
    public required SceneObject warningPanel;

    public void ExitTheGame() => Device.Quit();

    public void QualityCheck()
    {
        if (Device.MemoryMegabytes <= LittleMegabytes)
            Device.QualityLevel = 0;
    }

    protected override void OnCreated() => Log.IsEnabled = false;

    protected override void OnStart() => Run(Proceed());

    private IEnumerable<Wait> Proceed()
    {
        if (Device.MemoryMegabytes > TooLittleMegabytes)
        {
            yield return Wait.Seconds(splashtime);
            Stage.LoadAsync(scene_name);
        }
        else
            After(0.25f, () => warningPanel.Active = true);
        QualityCheck();
    }
}
