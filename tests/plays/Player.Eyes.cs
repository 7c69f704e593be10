namespace Lull.Plays;

// Reading the scene, to aim and to check.
public sealed partial class Player
{
    /// <summary>How far apart in height, in screen pixels, two things may stand and still be read as one row.</summary>
    private const float RowTolerance = 24;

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

    /// <summary>
    /// The <paramref name="nth"/> (from 1) visible object of this name in reading order, waiting a little for it: rows
    /// from the top of the screen, each from the left.
    /// </summary>
    public SceneObject Find(string name, int nth)
    {
        Expect(nth >= 1, $"a count from 1, not {nth}");
        WaitUntil(() => InReadingOrder(name).Count >= nth, within: 3, $"{nth} of \"{name}\" show");
        return InReadingOrder(name)[nth - 1];
    }

    /// <summary>The visible objects of this name, in reading order.</summary>
    public IReadOnlyList<SceneObject> InReadingOrder(string name)
    {
        var seen = Named(name)
            .Where(IsOnScreen)
            .Select(member => (Member: member, Pixel: PixelOf(member)))
            .OrderByDescending(seen => seen.Pixel.Y)
            .ToList();
        // Things side by side stand a few pixels apart in height under a perspective camera, and still make one row.
        List<SceneObject> ordered = [];
        for (var first = 0; first < seen.Count; )
        {
            var end = first;
            while (end < seen.Count && seen[first].Pixel.Y - seen[end].Pixel.Y <= RowTolerance)
                end++;
            ordered.AddRange(seen[first..end].OrderBy(item => item.Pixel.X).Select(item => item.Member));
            first = end;
        }
        return ordered;
    }

    public bool Sees(string name) => Named(name).Any();

    /// <summary>Active, not faded out, and with its middle on the screen.</summary>
    public bool IsOnScreen(SceneObject member) =>
        member.IsActiveInHierarchy
        && !IsFadedOut(member)
        && (Camera.Find is not null || member.FindAbove<Canvas>() is not null)
        && Screen.Bounds.Contains(PixelOf(member));

    /// <summary>What the object shows of itself: read from its switch, and from the marks that its children show.</summary>
    public ControlState StateOf(SceneObject target)
    {
        bool? isOn =
            target.Find<Toggle>() is { } toggle ? toggle.IsOn
            : (Child(target, "On"), Child(target, "Off")) is ({ } on, { } off) && on.Active != off.Active ? on.Active
            : null;
        return new(
            isOn,
            IsLocked: ShowsChild(target, "Video Mark", "Lock", "Locked", "Padlock"),
            IsSelected: ShowsChild(target, "Ring", "Selected"),
            IsLit: ShowsChild(target, "Light", "Lit", "Glow"),
            IsDisabled: target.Find<Control>() is { Interactable: false }
        );
    }

    /// <summary>Some active label shows exactly this.</summary>
    public bool Reads(string text) => All<Label>().Any(label => label.Text == text);

    /// <summary>A press on the middle of this control would reach it.</summary>
    public bool CanPress(SceneObject control) => Interface.ControlAt(PixelOf(control)) == control;

    public Vector2 PixelOf(SceneObject target) =>
        target.FindAbove<Canvas>() is null ? PixelOf(target.Position)
        : target.Find<UiRect>() is { } rect ? rect.ScreenBounds.Centre
        : (target.FindAbove<Canvas>()!.Camera?.WorldToScreen(target.Position) ?? target.Position).XY;

    public Vector2 PixelOf(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint).XY;

    private static SceneObject? Child(SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>A child of one of these names is there to be seen: active, and neither clear nor empty.</summary>
    private static bool ShowsChild(SceneObject parent, params string[] names) =>
        parent.Children.Any(child =>
            names.Contains(child.Name)
            && child.Active
            && !IsFadedOut(child)
            && child.Find<Image>() is not ({ Fill: <= 0 } or { Color.A: <= 0 })
            && child.Find<SpriteRenderer>() is not { Color.A: <= 0 }
        );

    private static bool IsFadedOut(SceneObject? member) =>
        member is not null && (member.Find<FadeGroup>() is { Opacity: <= 0 } || IsFadedOut(member.Parent));

    private static IEnumerable<SceneObject> Named(string name) =>
        Stage.AllObjects().Where(candidate => candidate.IsActiveInHierarchy && candidate.Name == name);
}
