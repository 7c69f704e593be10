namespace Lull.Plays;

// Reading the scene, to aim and to check.
public sealed partial class Player
{
    /// <summary>The one active component of this type.</summary>
    public T The<T>()
        where T : Component
    {
        var found = All<T>();
        Expect(found.Count == 1, $"one active {typeof(T).Name}, but there are {found.Count}");
        return found[0];
    }

    /// <summary>The components of this type on active objects, in tree order.</summary>
    public IReadOnlyList<T> All<T>()
        where T : Component => [.. Stage.FindAll<T>().Where(component => component.Owner.IsActiveInHierarchy)];

    /// <summary>The active object of this name, waiting a little for it; of several, one that a press would reach.</summary>
    public SceneObject Find(string name)
    {
        WaitUntil(() => Sees(name), within: 3, $"\"{name}\" shows");
        return Named(name).FirstOrDefault(CanPress) ?? Named(name).First();
    }

    public bool Sees(string name) => Named(name).Any();

    /// <summary>Some active label shows exactly this.</summary>
    public bool Reads(string text) => All<Label>().Any(label => label.Text == text);

    /// <summary>A press on the middle of this control would reach it.</summary>
    public bool CanPress(SceneObject control) => Interface.ControlAt(PixelOf(control)) == control;

    public Vector2 PixelOf(SceneObject target) =>
        target.FindAbove<Canvas>() is null ? PixelOf(target.Position)
        : target.Find<UiRect>() is { } rect ? rect.ScreenBounds.Centre
        : (target.FindAbove<Canvas>()!.Camera?.WorldToScreen(target.Position) ?? target.Position).XY;

    public Vector2 PixelOf(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint).XY;

    private static IEnumerable<SceneObject> Named(string name) =>
        Stage.AllObjects().Where(candidate => candidate.IsActiveInHierarchy && candidate.Name == name);
}
