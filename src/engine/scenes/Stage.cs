namespace Lull.Engine.Scenes;

/// <summary>Holds the world: the scene on show, the objects that outlive it, and the changes due at the end of the frame.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action<Scene>> builders = [];
    private static readonly List<SceneObject> doomedObjects = [];
    private static readonly List<Component> doomedComponents = [];
    private static List<SceneObject> dormant = [];
    private static int buildDepth;
    private static SceneLoad? pendingLoad;
    private static SceneObject? foreground;

    /// <summary>Raised when a scene has been built and its components created.</summary>
    public static event Action? Loaded;

    /// <summary>Raised when the objects of a scene are gone.</summary>
    public static event Action? Unloaded;

    public static Scene Scene { get; private set; } = new("");

    public static IReadOnlyList<SceneObject> Roots => RootList;
    public static IEnumerable<string> SceneNames => builders.Keys;
    public static bool IsLoading => pendingLoad is not null;
    public static bool IsSuspended => foreground is { IsDestroyed: false };

    internal static List<SceneObject> RootList { get; } = [];

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Replaces the scene after the current frame. Of several requests the last wins.</summary>
    public static void Load(string name) => Request(name, Clock.FrameCount);

    /// <summary>Replaces the scene after one more frame has been shown.</summary>
    public static SceneLoad LoadAsync(string name) => Request(name, Clock.FrameCount + 1);

    public static void Reload() => Load(Scene.Name);

    /// <summary>
    /// Holds the game and its sound still, as when another app covers it, while one branch goes on getting frames
    /// (by <see cref="Clock.RealDelta"/>) and presses. Routines, delayed calls and tweens wait there too.
    /// </summary>
    public static void Suspend(SceneObject allBut) => foreground = allBut;

    public static void Resume() => foreground = null;

    /// <summary>Every component of this type in the world, active or not. Too slow for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() => RootList.ToArray().SelectMany(root => root.FindAll<T>());

    /// <summary>Every object in the world, active or not. Too slow for every frame.</summary>
    public static IEnumerable<SceneObject> AllObjects() => RootList.ToArray().SelectMany(root => root.Tree());

    internal static bool IsInPlay(SceneObject target) => !IsSuspended || target.IsWithin(foreground!);

    /// <summary>Holds back the callbacks of new objects until the outermost building ends.</summary>
    internal static Building BeginBuilding()
    {
        buildDepth++;
        return default;
    }

    internal static void Welcome(SceneObject newcomer)
    {
        if (buildDepth > 0)
            dormant.Add(newcomer);
        else
            newcomer.IsAwake = true;
    }

    internal static void DestroyLater(SceneObject target) => doomedObjects.Add(target);

    internal static void RemoveLater(Component component) => doomedComponents.Add(component);

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (pendingLoad is not { } load || load.DueFrame > Clock.FrameCount || IsSuspended)
            return;
        pendingLoad = null;
        Open(load.SceneName);
        load.IsDone = true;
    }

    internal static void Reset()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        DestroyDoomed();
        Unloaded?.Invoke();
        builders.Clear();
        dormant.Clear();
        (pendingLoad, foreground, buildDepth, Scene) = (null, null, 0, new(""));
        GameLoop.ClearSceneSettings();
        Asset.BeginScene();
        Asset.ReleaseUnused();
    }

    private static SceneLoad Request(string name, int dueFrame)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        pendingLoad ??= new SceneLoad();
        (pendingLoad.SceneName, pendingLoad.DueFrame) = (name, dueFrame);
        return pendingLoad;
    }

    private static void Open(string name)
    {
        while (RootList.Find(static root => !root.SurvivesLoads) is { } leftover)
            leftover.DestroyNow();
        Unloaded?.Invoke();
        GameLoop.ClearSceneSettings();

        Asset.BeginScene();
        Scene = new Scene(name);
        using (BeginBuilding())
            Faults.Guard(null, () => builders[name](Scene));
        foreach (var component in FindAll<Component>())
            component.Warm();
        Asset.ReleaseUnused();
        Loaded?.Invoke();

        // The frame that ends here is drawn with the new scene, which should already have set itself up.
        Updates.StartNewcomers();
        DestroyDoomed();
    }

    private static void DestroyDoomed()
    {
        for (var i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].Owner.Detach(doomedComponents[i]);
        doomedComponents.Clear();
        for (var i = 0; i < doomedObjects.Count; i++)
            doomedObjects[i].DestroyNow();
        doomedObjects.Clear();
    }

    private static void WakeDormant()
    {
        var waking = dormant;
        dormant = [];
        foreach (var sleeper in waking)
            sleeper.IsAwake = true;
        foreach (var component in waking.SelectMany(sleeper => sleeper.Components).OrderBy(c => c.UpdateOrder))
            component.Refresh();
    }

    internal readonly struct Building : IDisposable
    {
        public void Dispose()
        {
            if (--buildDepth == 0)
                WakeDormant();
        }
    }
}
