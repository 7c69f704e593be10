namespace Lull.Engine.Scenes;

/// <summary>A scene change under way, for a routine to wait on.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }

    internal string SceneName { get; set; } = "";
    internal int DueFrame { get; set; }
}
