namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>Which corner of the spread is being lifted, and so which way the fold runs.</summary>
public enum FlipMode
{
    RightToLeft,
    LeftToRight,
}

/// <summary>
/// The film on one phone, peeled as a page is turned: its corner, lifted by the finger, folds back along a straight
/// crease while the finger lies over the film, and once let go the fold runs on, the film comes off and flies to its
/// rest, and the box is told to pack itself.
/// </summary>
public sealed class Book1 : Component
{
    /// <summary>Only things on another layer catch the pointer's ray when it looks for the film under it.</summary>
    public const int IgnoredLayer = 2;

    /// <summary>A release this far from the left corner, or nearer than the other to the right one, turns the page.</summary>
    public const float ForwardFromLeft = 950;

    public const float ForwardToRight = 7990;

    public const float ForwardSeconds = 0.08f;
    public const float BackSeconds = 0.035f;
    public const float FlipDelay = 0.35f;

    /// <summary>The flown film's speed, in journeys a second.</summary>
    private const float FlightRate = 3;

    /// <summary>The tag of what the film follows the finger over.</summary>
    public const string FilmTag = "P_1";

    public required CurlImages images;
    public Sprite? background;
    public required Sprite[] bookPages;
    public bool interactable = true;
    public bool enableShadowEffect = true;

    /// <summary>The first page on the right; a film lies on the left page, so it starts at 2.</summary>
    public int currentPage;

    /// <summary>Shown on the page beneath when a left page is lifted.</summary>
    public Sprite? parent;

    public event Action? OnFlip;

    public float radius1;
    public float radius2;
    public Vector2 sb,
        st,
        c,
        ebr,
        ebl,
        f;
    public bool pageDragging;
    public FlipMode mode;

    /// <summary>The hint at the corner, hidden as soon as the film follows the finger.</summary>
    public SceneObject? indicator;

    /// <summary>The sticky loop, playing all along; its volume and pitch are set here.</summary>
    public required AudioSource audiosource;

    public required AudioSource audiosource1;

    /// <summary>The loop of a film settling back, playing all along; its volume is set here.</summary>
    public required AudioSource audiosource_peelBack;

    public SoundClip? peel;

    public Ray ray;
    public Collider2D? _hit;
    public Touch t;

    /// <summary>Sets the loop's pitch.</summary>
    public float dragSpeed;

    public bool isOnLayer;
    public Routine? currentCoroutine;

    /// <summary>The finger is moving the lifted film, which the loop follows.</summary>
    public bool ismoving;

    public float t1;

    private PageCurl curl = null!;

    public int TotalPageCount => bookPages.Length;
    public Vector2 EndBottomLeft => ebl;
    public Vector2 EndBottomRight => ebr;
    public float Height => curl.Height;
    public PageCurl Curl => curl;

    private SceneObject BookPanel => images.BookPanel;

    protected override void OnStart()
    {
        images.Left.Owner.Active = false;
        UpdateSprites();
        CalcCurlCriticalPoints();
        images.SetUp(curl);
    }

    /// <summary>The panel's size is that of its <see cref="PanelSize"/>, in its own units.</summary>
    public Vector2 PanelSize { get; init; }

    public void CalcCurlCriticalPoints()
    {
        curl = new PageCurl(PanelSize);
        (sb, st, ebr, ebl) = (curl.SpineBottom, curl.SpineTop, curl.BottomRight, curl.BottomLeft);
        (radius1, radius2) = (curl.Radius1, curl.Radius2);
    }

    public void UpdateSprites() =>
        images.RightNext.Sprite =
            currentPage >= 0 && currentPage < TotalPageCount ? bookPages[currentPage] : background;

    /// <summary>The pointer's point on the film's plane, in the panel's units.</summary>
    public Vector2 transformPoint(Vector2 screen)
    {
        if (Camera.Find is not { } camera)
            return Vector2.Zero;
        var pointer = camera.ScreenToRay(screen);
        var (right, left, top) = (World(ebr), World(ebl), World(st));
        var normal = Vector3.Cross(left - right, top - right).Normalized;
        var slope = Vector3.Dot(pointer.Direction, normal);
        var onPlane =
            MathF.Abs(slope) < 1e-6f ? pointer.Origin : pointer.At(Vector3.Dot(right - pointer.Origin, normal) / slope);
        return BookPanel.ToLocal(onPlane).XY;
    }

    private Vector3 World(Vector2 point) => BookPanel.ToWorld(point.WithZ(0));

    public Vector2 Calc_C_Position(Vector2 p)
    {
        f = p;
        return curl.CornerPlace(p);
    }

    public float CalcClipAngle(Vector2 corner, Vector2 from, out Vector2 foot) =>
        curl.ClipAngle(corner, from, out foot);

    public void OnMouseDragRightPage()
    {
        if (interactable)
            DragRightPageToPoint(transformPoint(Pointer.Position));
    }

    public void OnMouseDragLeftPage()
    {
        if (interactable)
            DragLeftPageToPoint(transformPoint(Pointer.Position));
    }

    public void OnMouseRelease()
    {
        if (interactable)
            ReleasePage();
    }

    public void UpdateBook()
    {
        f = transformPoint(Pointer.Position);
        if (mode == FlipMode.RightToLeft)
            UpdateBookRTLToPoint(f);
        else
            UpdateBookLTRToPoint(f);
    }

    public void UpdateBookRTLToPoint(Vector2 p)
    {
        mode = FlipMode.RightToLeft;
        f = p;
        var fold = curl.FromRight(p);
        c = fold.Corner;
        images.FoldFromRight(fold);
    }

    public void UpdateBookLTRToPoint(Vector2 p)
    {
        mode = FlipMode.LeftToRight;
        f = p;
        var fold = curl.FromLeft(p);
        c = fold.Corner;
        images.FoldFromLeft(fold);
    }

    public void DragRightPageToPoint(Vector2 p)
    {
        if (currentPage >= TotalPageCount)
            return;
        pageDragging = true;
        mode = FlipMode.RightToLeft;
        f = p;
        images.NextPageClip.Pivot = PageCurl.NextPivotFromRight;
        images.ClippingPlane.Pivot = PageCurl.FoldPivotFromRight;
        var (left, right, next) = (images.Left, images.Right, images.RightNext);
        left.Owner.Active = true;
        left.Pivot = Vector2.Zero;
        (left.Owner.Position, left.Owner.Rotation) = (next.Owner.Position, Quaternion.Identity);
        left.Sprite = currentPage < TotalPageCount ? bookPages[currentPage] : background;
        images.MakeFirst(left);
        right.Owner.Active = true;
        (right.Owner.Position, right.Owner.Rotation) = (next.Owner.Position, Quaternion.Identity);
        right.Sprite = currentPage < TotalPageCount - 1 ? bookPages[currentPage + 1] : background;
        next.Sprite = currentPage < TotalPageCount - 2 ? bookPages[currentPage + 2] : background;
        images.MakeFirst(images.LeftNext);
        images.Shadow.Owner.Active = enableShadowEffect;
        UpdateBookRTLToPoint(f);
    }

    public void DragLeftPageToPoint(Vector2 p)
    {
        if (currentPage <= 0)
            return;
        pageDragging = true;
        mode = FlipMode.LeftToRight;
        f = p;
        images.NextPageClip.Pivot = PageCurl.NextPivotFromLeft;
        images.ClippingPlane.Pivot = PageCurl.FoldPivotFromLeft;
        var (left, right, next) = (images.Left, images.Right, images.LeftNext);
        right.Owner.Active = true;
        (right.Owner.Position, right.Owner.Rotation) = (next.Owner.Position, Quaternion.Identity);
        right.Sprite = bookPages[currentPage - 1];
        images.MakeFirst(right);
        left.Owner.Active = true;
        left.Pivot = new(1, 0);
        (left.Owner.Position, left.Owner.Rotation) = (next.Owner.Position, Quaternion.Identity);
        left.Sprite = currentPage >= 2 ? bookPages[currentPage - 2] : background;
        next.Sprite = parent;
        images.MakeFirst(images.RightNext);
        images.ShadowLTR.Owner.Active = enableShadowEffect;
        UpdateBookLTRToPoint(f);
    }

    protected override void OnFrame()
    {
        FollowTouches();
        if (pageDragging && interactable)
            FollowPointer();
        CheckStay();
        images.Restack();
    }

    /// <summary>The loop sounds while the finger moves the lifted film, and fades when it stops.</summary>
    private void FollowTouches()
    {
        if (Toy.IsAdPanelOpen)
        {
            ismoving = false;
            return;
        }
        if (Touches.First is not { } touch)
            return;
        if (Camera.Find is { } camera)
            ray = camera.ScreenToRay(Pointer.Position);
        t = touch;
        switch (touch.Phase)
        {
            case TouchPhase.Moved when isOnLayer && pageDragging:
                if (indicator is { Active: true })
                    indicator.Active = false;
                ismoving = true;
                LoopSoundFx();
                audiosource.Pitch = 1 + Num.Clamp01(dragSpeed / 10);
                break;
            case TouchPhase.Moved when !isOnLayer:
            case TouchPhase.Stationary:
            case TouchPhase.Ended:
                ismoving = false;
                break;
        }
    }

    /// <summary>The film follows the finger only while the finger lies over it.</summary>
    private void FollowPointer()
    {
        _hit = World2D.Pick(Pointer.Position, ~(1 << IgnoredLayer));
        if (_hit is null)
            return;
        if (_hit.Owner.Tag == FilmTag)
        {
            if (indicator is { Active: true })
                indicator.Active = false;
            UpdateBook();
            isOnLayer = true;
        }
        else
            isOnLayer = false;
    }

    private void CheckStay()
    {
        if (ismoving)
            return;
        if (t1 < 0.5f)
        {
            t1 += 5 * Clock.Delta;
            audiosource.Volume -= Clock.Delta;
        }
        else
        {
            t1 = 0;
            if (audiosource.IsPlaying)
                audiosource.Volume = 0;
        }
    }

    public void ReleasePage()
    {
        if (!pageDragging)
            return;
        pageDragging = false;
        var (dl, dr) = (Vector2.Distance(c, ebl), Vector2.Distance(c, ebr));
        if (dl > ForwardFromLeft || dr < ForwardToRight)
            TweenForward();
        else
            TweenBack();
    }

    public void TweenForward()
    {
        SoundFx(peel);
        ismoving = false;
        // Both ways the fold runs on to the right corner, and the flip does not wait for it.
        currentCoroutine = Run(TweenTo(ebr, ForwardSeconds, () => { }));
        After(FlipDelay, Flip);
    }

    public void TweenBack()
    {
        LoopSoundFx_peelBack();
        currentCoroutine =
            mode == FlipMode.RightToLeft
                ? Run(TweenTo(ebr, BackSeconds, SettledRight))
                : Run(TweenTo(ebl, BackSeconds, SettledLeft));
    }

    private void SettledRight()
    {
        CheckStay_peelBack();
        ismoving = false;
        UpdateSprites();
        images.ToPanel(images.RightNext);
        images.ToPanel(images.Right);
        images.Left.Owner.Active = false;
        pageDragging = false;
        images.Restack();
    }

    private void SettledLeft()
    {
        CheckStay_peelBack();
        UpdateSprites();
        images.ToPanel(images.LeftNext);
        images.ToPanel(images.Left);
        images.LeftNext.Sprite = bookPages[0];
        images.Left.Owner.Active = false;
        pageDragging = false;
        images.Restack();
    }

    /// <summary>Moves the corner a step a frame towards a point, and stops one step short of it.</summary>
    public IEnumerable<Wait> TweenTo(Vector2 to, float duration, Action finish)
    {
        var steps = PageCurl.TweenSteps(duration);
        var step = (to - f) / steps;
        for (var i = 0; i < steps - 1; i++)
        {
            if (mode == FlipMode.RightToLeft)
                UpdateBookRTLToPoint(f + step);
            else
                UpdateBookLTRToPoint(f + step);
            yield return Wait.Seconds(PageCurl.TweenStepSeconds);
        }
        finish();
    }

    public void Flip()
    {
        currentPage += mode == FlipMode.RightToLeft ? 2 : -2;
        images.ToPanel(images.LeftNext);
        images.ToPanel(images.Left);
        Vibration();
        images.Right.Owner.Active = false;
        images.ToPanel(images.Right);
        images.ToPanel(images.RightNext);
        UpdateSprites();
        images.Restack();
        Run(_tweenToLast(images.Left.Owner, images.RightNext.Owner));
        images.HideShadows();
        OnFlip?.Invoke();
    }

    /// <summary>Flies the lifted film to its rest in a third of a second, then asks for the box to be packed.</summary>
    public static IEnumerable<Wait> _tweenToLast(SceneObject current, SceneObject final)
    {
        var from = current.Position;
        for (var u = 0f; u < 1; )
        {
            u += FlightRate * Clock.Delta;
            current.Position = from + (final.Position - from) * MathF.Min(u, 1);
            if (u >= 1)
                break;
            yield return Wait.Frame;
        }
        PeelTheProtector.instance?.BackPackOfBox();
    }

    public void SoundFx(SoundClip? clip)
    {
        if (clip is not null)
            audiosource1.PlayEffect(clip);
    }

    public void LoopSoundFx()
    {
        if (Settings.Sound)
            audiosource.Volume = 1;
    }

    public void LoopSoundFx_peelBack()
    {
        if (Settings.Sound)
            audiosource_peelBack.Volume = 1;
    }

    public void CheckStay_peelBack()
    {
        if (audiosource_peelBack.IsPlaying)
            audiosource_peelBack.Volume = 0;
    }

    public void Vibration() => Toy.Vibrate();
}
