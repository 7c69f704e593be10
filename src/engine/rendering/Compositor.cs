/*
 * Fills the draw list camera by camera: first those with a target texture, then those for the
 * screen, and last the canvases that have no camera. For each camera, DrawWorld has Collect walk
 * the scene tree into entries and masks, sorts the entries and draws them, redoing the stencil
 * when an entry needs other masks than it holds. The static lists are scratch space shared by
 * these steps and emptied after each camera, so composing must not run nested or on two threads.
 */
namespace Lull.Engine.Rendering;

/// <summary>Walks the world and puts everything that shows into a <see cref="DrawList"/>, in the right order.</summary>
public static class Compositor
{
    private static readonly List<Entry> entries = [];
    private static readonly List<SpriteMask> masks = [];
    private static readonly List<SpriteMask> masksDrawn = [];
    /// <summary>
    /// Tells an empty set of masks already put in the stencil from a stencil not yet prepared in
    /// this pass; masksDrawn is empty in both cases.
    /// </summary>
    private static bool isMaskDrawn;

    private enum Band
    {
        Backdrop,
        Solid,
        SeeThrough,
    }

    /// <summary>While this is set, the interface objects that it picks are not drawn, nor the dots of latched fingers.</summary>
    public static Predicate<SceneObject>? LeavesOut { get; set; }

    public static void Compose(DrawList list)
    {
        list.Clear();
        // Pictures that cameras draw for the scene must be ready before the scene shows them.
        foreach (var camera in Camera.Running)
            if (camera.Target is not null)
                DrawWorld(list, camera);
        foreach (var camera in Camera.Running)
            if (camera.Target is null)
                DrawWorld(list, camera);
        DrawOverlay(list);
    }

    private static void DrawWorld(DrawList list, Camera camera)
    {
        var (eye, forward) = (camera.Owner.Position, camera.Owner.Forward);
        // The plane passes through the eye and faces forward, so an entry's dot product with it is
        // its distance in front of the camera.
        foreach (var root in Stage.RootList)
            Collect(root, camera, new(forward, -Vector3.Dot(eye, forward)), opacity: 1, clip: null);
        entries.Sort(static (a, b) => a.CompareTo(b));

        list.BeginPass(camera);
        isMaskDrawn = false;
        var hasSolids = false;
        foreach (var entry in entries)
        {
            hasSolids |= entry.Band == Band.Solid;
            // A clip from the tree outranks the drawable's own masking. Masks are drawn before the
            // list's state is set for the entry, because drawing them overwrites opacity, masking
            // and the hidden flag.
            var masking = entry.Clip is null ? entry.Drawable.Masking : Masking.Inside;
            if (entry.Clip is { } clip)
                DrawClip(list, clip);
            else if (masking != Masking.None)
                DrawMasksFor(list, entry.Drawable);
            (list.Opacity, list.Masking, list.IsHiddenBySolids) = (entry.Opacity, masking, hasSolids);
            Draw(list, entry.Drawable);
        }
        entries.Clear();
        masks.Clear();
        masksDrawn.Clear();
    }

    private static void DrawOverlay(DrawList list)
    {
        list.BeginPass(null);
        foreach (var canvas in Canvas.Running)
            if (canvas.Camera is null)
                Draw(list, canvas);
        if (LeavesOut is null)
            LatchedDots.Draw(list);
    }

    /// <summary>
    /// A drawable that throws is reported, and the rest of the frame is still drawn.
    /// </summary>
    internal static void Draw(DrawList list, Drawable drawable)
    {
        try
        {
            drawable.Draw(list);
        }
        catch (Exception error)
        {
            Faults.Report(drawable, error);
        }
    }

    private static void Collect(SceneObject member, Camera camera, Plane lens, float opacity, SpriteMask? clip)
    {
        if (!member.IsActiveInHierarchy)
            return;
        var isSeen = (camera.Layers & 1 << member.Layer) != 0;
        // A canvas ends the walk here: its children are not collected, and the canvases within it
        // that belong to this camera enter whole, without a clip or a layer test.
        if (member.Find<Canvas>() is not null)
        {
            foreach (var canvas in Canvas.Running)
                if (canvas.Camera == camera && canvas.Owner.IsWithin(member))
                    Enter(canvas, lens, opacity);
            return;
        }
        opacity *= member.Find<FadeGroup>()?.Opacity ?? 1;
        // The innermost clipping mask replaces an outer one. It is looked for before the drawables
        // enter, so it clips those of its own object too, whatever the order of the components.
        for (var i = 0; i < member.Components.Count; i++)
            if (member.Components[i] is SpriteMask { IsRunning: true, ClipsChildren: true } own)
                clip = own;
        for (var i = 0; isSeen && i < member.Components.Count; i++)
        {
            if (member.Components[i] is Drawable { IsRunning: true } drawable)
                Enter(drawable, lens, opacity, clip);
            else if (member.Components[i] is SpriteMask { IsRunning: true, ClipsChildren: false } mask)
                masks.Add(mask);
        }
        // Children are walked even when this object's layer is not drawn, as each is tested by its
        // own layer.
        for (var i = 0; i < member.Children.Count; i++)
            Collect(member.Children[i], camera, lens, opacity, clip);
    }

    private static void Enter(Drawable drawable, Plane lens, float opacity, SpriteMask? clip = null)
    {
        var band =
            drawable.SortLayer == SortLayer.Backdrop ? Band.Backdrop
            : drawable.IsSolid ? Band.Solid
            : Band.SeeThrough;
        entries.Add(
            new(drawable, band, Plane.DotCoordinate(lens, drawable.Owner.Position), entries.Count, opacity, clip)
        );
    }

    /// <summary>A clipping mask alone in the stencil, unless it is there already.</summary>
    private static void DrawClip(DrawList list, SpriteMask clip)
    {
        if (isMaskDrawn && masksDrawn.Count == 1 && masksDrawn[0] == clip)
            return;
        isMaskDrawn = true;
        masksDrawn.Clear();
        masksDrawn.Add(clip);
        list.ClearMask();
        (list.Kind, list.Masking, list.Opacity, list.IsHiddenBySolids) = (DrawKind.AddToMask, Masking.None, 1, false);
        clip.Draw(list);
        list.Kind = DrawKind.Triangles;
    }

    private static void DrawMasksFor(DrawList list, Drawable drawable)
    {
        if (isMaskDrawn && AreDrawnMasksRightFor(drawable))
            return;
        isMaskDrawn = true;
        masksDrawn.Clear();
        list.ClearMask();
        (list.Kind, list.Masking, list.Opacity, list.IsHiddenBySolids) = (DrawKind.AddToMask, Masking.None, 1, false);
        foreach (var mask in masks)
        {
            if (!mask.Affects(drawable))
                continue;
            masksDrawn.Add(mask);
            mask.Draw(list);
        }
        list.Kind = DrawKind.Triangles;
    }

    /// <summary>
    /// Both lists keep the order of masks, so one pass compares them. With A and C drawn, a
    /// drawable affected by A alone matches 1 of 2 and fails; one affected by A, B and C fails at
    /// B.
    /// </summary>
    private static bool AreDrawnMasksRightFor(Drawable drawable)
    {
        var matched = 0;
        foreach (var mask in masks)
            if (mask.Affects(drawable) && (matched == masksDrawn.Count || masksDrawn[matched++] != mask))
                return false;
        return matched == masksDrawn.Count;
    }

    private readonly record struct Entry(
        Drawable Drawable,
        Band Band,
        float Depth,
        int PlaceInTree,
        float Opacity,
        SpriteMask? Clip
    )
    {
        public int CompareTo(Entry other)
        {
            if (Band != other.Band)
                return Band - other.Band;
            // Near solids go first, so that what they hide is never shaded.
            if (Band == Band.Solid)
                return (Depth, PlaceInTree).CompareTo((other.Depth, other.PlaceInTree));
            // Within a layer and order, far goes before near, so that nearer things blend over
            // farther ones: depths 10 and 4 compare as -10 and -4. The place in the tree settles
            // ties, which List.Sort does not keep in order by itself.
            return ((int)Drawable.SortLayer, Drawable.Order, -Depth, PlaceInTree).CompareTo(
                ((int)other.Drawable.SortLayer, other.Drawable.Order, -other.Depth, other.PlaceInTree)
            );
        }
    }
}
