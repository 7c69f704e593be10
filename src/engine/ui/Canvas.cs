namespace Lull.Engine.UI;

/// <summary>
/// The root of a piece of interface, whose units are pixels and whose descendants are drawn in tree order. Without a
/// camera it lies over the whole picture, and its world positions are screen pixels. A canvas inside another keeps its
/// place there but is drawn and pressed by its own <see cref="Drawable.Order"/>.
/// </summary>
public sealed class Canvas : Drawable
{
    /// <summary>Shadows and labels reach beyond their rectangles, so only things this far out of a clip are skipped.</summary>
    private const float CullingMargin = 200;

    private static readonly List<Canvas> running = [];

    public Canvas() => UpdateOrder = int.MaxValue;

    /// <summary>With a camera, the canvas stands in front of it, fills its view and is sorted among the world's drawables.</summary>
    public Camera? Camera
    {
        get => field ?? Outer?.Camera;
        init;
    }

    /// <summary>How far in front of its camera it stands.</summary>
    public float Distance
    {
        get => Outer?.Distance ?? field;
        init;
    } = 5;

    /// <summary>The screen that the interface was laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>Whether the reference screen is scaled to match the width (0) or the height (1).</summary>
    public float Match { get; set; }

    /// <summary>The running canvases, from the back to the front.</summary>
    internal static List<Canvas> Running
    {
        get
        {
            // Orders rarely change, and an insertion sort keeps equal ones as they were enabled.
            for (var i = 1; i < running.Count; i++)
            for (var j = i; j > 0 && running[j].Rank.CompareTo(running[j - 1].Rank) < 0; j--)
                (running[j], running[j - 1]) = (running[j - 1], running[j]);
            return running;
        }
    }

    private Canvas? Outer => Owner.Parent?.FindAbove<Canvas>();

    private (bool, int, int) Rank => (Camera is null, (int)SortLayer, Order);

    public override void Draw(DrawList list)
    {
        Fit();
        DrawBranch(list, Owner, Camera);
    }

    /// <summary>Pixels of art to one of an object's own units: 1 on a canvas, the scene's figure elsewhere.</summary>
    public static float PixelsPerUnitAt(SceneObject place) =>
        place.FindAbove<Canvas>() is null ? Stage.Scene.PixelsPerUnit : 1;

    /// <summary>Lays the canvas over the screen or before its camera.</summary>
    internal void Fit()
    {
        if (Outer is not null)
            return;
        var ratio = Screen.Size / ReferenceSize;
        var scale = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        if (Owner.Rect.Size != Screen.Size / scale)
            Owner.Rect.Size = Screen.Size / scale;

        var (position, rotation) = (Screen.Centre.WithZ(0), Quaternion.Identity);
        if (Camera is { } camera)
        {
            (position, rotation) = (camera.ScreenToWorld(Screen.Centre, Distance), camera.Owner.Rotation);
            scale *= 2 * camera.HalfSizeAt(Distance).Y / Screen.Height;
        }
        if (Owner.Position != position || Owner.Rotation != rotation || Owner.LocalScale.X != scale)
            (Owner.Position, Owner.Rotation, Owner.LocalScale) = (position, rotation, new(scale));
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    protected override void OnLateFrame() => Fit();

    private void DrawBranch(DrawList list, SceneObject member, Camera? camera)
    {
        if (!member.Active || (member != Owner && member.Find<Canvas>() is not null))
            return;
        if (Compositor.LeavesOut?.Invoke(member) == true)
            return;
        var (opacity, clip) = (list.Opacity, list.Clip);
        list.Opacity *= member.Find<FadeGroup>()?.Opacity ?? 1;
        var rect = member.Find<UiRect>();
        if (clip is not { } window || rect is null || rect.BoundsSeenBy(camera).Grown(CullingMargin).Overlaps(window))
            for (var i = 0; i < member.Components.Count; i++)
                if (member.Components[i] is Drawable { IsRunning: true } drawable and not Canvas)
                    Compositor.Draw(list, drawable);

        if (rect is not null && member.Find<Clipper>() is { IsRunning: true })
            list.Clip = rect.BoundsSeenBy(camera).Intersect(clip ?? Screen.Bounds);
        for (var i = 0; list.Opacity > 0 && i < member.Children.Count; i++)
            DrawBranch(list, member.Children[i], camera);
        (list.Opacity, list.Clip) = (opacity, clip);
    }
}
