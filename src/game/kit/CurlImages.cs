namespace Lull.Game.Kit;

/// <summary>
/// The pictures of a spread whose page is being turned, on their panel: the page being turned and the page beneath it on
/// each side, the two clipping masks and a shadow for each direction. It lays them out along a <see cref="PageCurl"/>
/// fold, and draws them in the order of the panel's tree, as an interface would, whatever the camera.
/// </summary>
/// <remarks>The masks are <see cref="SpriteMask.ClipsChildren"/> masks, so a picture is clipped exactly while it lies under one.</remarks>
public sealed class CurlImages
{
    public required SceneObject BookPanel;

    /// <summary>The turning page's mask, along the fold on the lifted side.</summary>
    public required SpriteMask ClippingPlane;

    /// <summary>The mask of the page beneath, along the fold on the corner's side.</summary>
    public required SpriteMask NextPageClip;

    public required SpriteRenderer Shadow;
    public required SpriteRenderer ShadowLTR;
    public required SpriteRenderer Left;
    public required SpriteRenderer LeftNext;
    public required SpriteRenderer Right;
    public required SpriteRenderer RightNext;

    /// <summary>
    /// Optional masks in the shape of each turning page, on it, which keep its shadow on the page rather than across
    /// the whole fold mask.
    /// </summary>
    public SpriteMask? LeftShape;

    public SpriteMask? RightShape;

    /// <summary>
    /// Optional soft shadows that each turning page casts on what lies under it, drawn just before it, at its place
    /// and turn, moved by <see cref="CastOffset"/> away from the light.
    /// </summary>
    public SpriteRenderer? LeftCast;

    public SpriteRenderer? RightCast;

    /// <summary>In the world's units, away from the light whichever way the spread lies.</summary>
    public Vector2 CastOffset;

    /// <summary>The drawing order of the panel's first picture; the rest follow it in the tree's order.</summary>
    public int Order;

    /// <summary>
    /// Whether the two masks clip what lies under them. Once a page is turned there is no fold left to cut along, but a
    /// tween that runs on past the turn still lays one with every step; an owner that lets such a tween run lets go of
    /// the clipping at the turn, and takes it up again before it lifts another page.
    /// </summary>
    public bool Clips
    {
        get => ClippingPlane.Enabled;
        set => ClippingPlane.Enabled = NextPageClip.Enabled = value;
    }

    /// <summary>Sizes the masks and shadows for the spread.</summary>
    public void SetUp(PageCurl curl)
    {
        NextPageClip.Size = curl.NextClipSize;
        ClippingPlane.Size = curl.FoldClipSize;
        (Shadow.Size, Shadow.Pivot) = (curl.ShadowSize, curl.ShadowPivot(fromRight: true));
        (ShadowLTR.Size, ShadowLTR.Pivot) = (curl.ShadowSize, curl.ShadowPivot(fromRight: false));
        Restack();
    }

    /// <summary>Moves a picture under another object, keeping where it lies; first, it is drawn before its new siblings.</summary>
    public void PutUnder(Component image, Component parent, bool first = false) =>
        PutUnder(image.Owner, parent.Owner, first);

    public void PutUnder(SceneObject image, SceneObject parent, bool first = false)
    {
        image.SetParent(parent);
        if (first)
            image.SiblingIndex = 0;
    }

    public void ToPanel(Component image, bool first = false) => PutUnder(image.Owner, BookPanel, first);

    public void MakeFirst(Component image) => image.Owner.SiblingIndex = 0;

    /// <summary>Places an object at a point of the panel, keeping its parent, and turns it about z.</summary>
    public void Place(Component image, Vector2 point, float? localDegrees = null)
    {
        image.Owner.Position = BookPanel.ToWorld(point.WithZ(0));
        if (localDegrees is { } degrees)
            image.Owner.LocalRotation = Turn.FromAngles(0, 0, degrees);
    }

    /// <summary>
    /// The page turned from the right, folded towards a point: the page's back under the fold mask, with its shadow,
    /// and the page beneath under its own mask.
    /// </summary>
    public void FoldFromRight(PageCurl.Fold fold) =>
        Fold(fold, Right, Left, RightNext, Shadow, RightShape, RightCast, PageCurl.FoldPivotFromRight);

    /// <summary>The mirror image: the page turned from the left, folded towards a point.</summary>
    public void FoldFromLeft(PageCurl.Fold fold) =>
        Fold(fold, Left, Right, LeftNext, ShadowLTR, LeftShape, LeftCast, PageCurl.FoldPivotFromLeft);

    /// <summary>Lays out a turning page, the page facing it and the one beneath, and the fold's shadow along a fold.</summary>
    private void Fold(
        PageCurl.Fold fold,
        SpriteRenderer turning,
        SpriteRenderer facing,
        SpriteRenderer beneath,
        SpriteRenderer shadow,
        SpriteMask? shape,
        SpriteRenderer? cast,
        Vector2 pivot
    )
    {
        PutUnder(shadow, ClippingPlane);
        (shadow.Owner.LocalPosition, shadow.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        PutUnder(turning, ClippingPlane);
        ToPanel(facing);
        facing.Owner.LocalRotation = Quaternion.Identity;
        ToPanel(beneath);
        ClippingPlane.Pivot = pivot;
        Place(ClippingPlane, fold.Foot, fold.ClipDegrees);
        Place(turning, fold.Corner, fold.PageDegrees);
        Place(NextPageClip, fold.Foot, fold.ClipDegrees);
        PutUnder(beneath, NextPageClip);
        PutUnder(facing, ClippingPlane, first: true);
        PutUnder(shadow.Owner, shape?.Owner ?? turning.Owner);
        Cast(cast, turning, shadow);
        Restack();
    }

    /// <summary>Hides the shadows, once the page has been turned.</summary>
    public void HideShadows()
    {
        foreach (var shadow in (SpriteRenderer?[])[Shadow, ShadowLTR, LeftCast, RightCast])
            if (shadow is not null)
                shadow.Owner.Active = false;
    }

    /// <summary>Lays a page's cast shadow under it, shown while the fold's own shadow is.</summary>
    private void Cast(SpriteRenderer? cast, SpriteRenderer page, SpriteRenderer fold)
    {
        if (cast is null)
            return;
        cast.Owner.Active = fold.Owner.Active;
        PutUnder(cast.Owner, page.Owner.Parent!);
        cast.Owner.SiblingIndex = page.Owner.SiblingIndex;
        cast.Owner.Position = page.Owner.Position + CastOffset.WithZ(0);
        cast.Owner.Rotation = page.Owner.Rotation;
        (cast.Pivot, cast.Size) = (page.Pivot, page.Size);
    }

    /// <summary>
    /// Numbers every picture on the panel in the order of its tree, so that a moving camera cannot reorder them. It
    /// allocates nothing, so it may run every frame, and so catch pictures added under the panel by others.
    /// </summary>
    public void Restack()
    {
        var order = Order;
        Number(BookPanel, ref order);
    }

    private static void Number(SceneObject member, ref int order)
    {
        for (var i = 0; i < member.Components.Count; i++)
            if (member.Components[i] is Drawable drawable)
                drawable.Order = order++;
        for (var i = 0; i < member.Children.Count; i++)
            Number(member.Children[i], ref order);
    }
}
