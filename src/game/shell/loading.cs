namespace Lull.Game.Shell;

/// <summary>The overlay that covers a change of scene. Its animation calls <see cref="ScreenSwitch"/> once it hides the old one.</summary>
public sealed class loading : Component
{
    public string SceneSwitch = "";

    /// <summary>A twin of the overlay that takes no presses, left behind to melt away when the overlay is hidden.</summary>
    public required SceneObject afterimage;

    public void ScreenSwitch() => Run(_sceneSwitch());

    protected override void OnDisabled() => afterimage.Active = true;

    private IEnumerable<Wait> _sceneSwitch()
    {
        var load = Stage.LoadAsync(SceneSwitch);
        while (!load.IsDone)
            yield return Wait.Frame;
    }
}
