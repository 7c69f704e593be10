namespace Lull.Game.Kit;

/// <summary>
/// The geometry of a corner folded back over a two-page spread, as a page is turned or a film peeled: where the lifted
/// corner may go, the straight fold that it makes, and how the two masks, the turned page and the shadow lie along that
/// fold. Points are in the spread's own units, its middle at the origin, the spine along x = 0 and y up.
/// </summary>
/// <remarks>
/// The turned page is the pair of its two faces: the part still lying flat is kept on one side of the fold by the fold
/// mask, and the lifted part is the page turned over, placed with its corner at the finger and kept on the other side.
/// </remarks>
public sealed class PageCurl
{
    private const float Degrees = 57.29578f;

    /// <summary>A tween is cut into steps of this many seconds, each shown for a frame.</summary>
    public const float TweenStepSeconds = 0.001f;

    /// <summary>Where the fold mask holds the fold, as a share of its size, for a page turned from the right and from the left.</summary>
    public static readonly Vector2 FoldPivotFromRight = new(1, 0.35f);

    public static readonly Vector2 FoldPivotFromLeft = new(0, 0.35f);

    /// <summary>Where the mask of the page beneath holds the fold, likewise.</summary>
    public static readonly Vector2 NextPivotFromRight = new(0, 0.12f);

    public static readonly Vector2 NextPivotFromLeft = new(1, 0.36f);

    public PageCurl(Vector2 size)
    {
        (Width, Height) = (size.X, size.Y);
        SpineBottom = new(0, -Height / 2);
        SpineTop = new(0, Height / 2);
        BottomRight = new(Width / 2, -Height / 2);
        BottomLeft = new(-Width / 2, -Height / 2);
        Radius1 = Vector2.Distance(SpineBottom, BottomRight);
        Radius2 = MathF.Sqrt(Width / 2 * (Width / 2) + Height * Height);
    }

    public float Width { get; }
    public float Height { get; }

    public Vector2 SpineBottom { get; }
    public Vector2 SpineTop { get; }
    public Vector2 BottomRight { get; }
    public Vector2 BottomLeft { get; }

    /// <summary>The corner stays within this of the spine's bottom: a page is as wide as half the spread.</summary>
    public float Radius1 { get; }

    /// <summary>And within this of the spine's top, the reach of a bottom corner, so that the page never tears away.</summary>
    public float Radius2 { get; }

    private float PageWidth => Width / 2;

    /// <summary>The mask of the page beneath: a page wide, and tall enough to cover any fold.</summary>
    public Vector2 NextClipSize => new(PageWidth, 3 * Height);

    /// <summary>The fold mask, wide enough to hold the turned page in any pose.</summary>
    public Vector2 FoldClipSize => new(2 * PageWidth + Height, 3 * Height);

    /// <summary>The shadow along the fold: a page wide, and long enough for the longest fold.</summary>
    public Vector2 ShadowSize => new(PageWidth, PageWidth / 2 + MathF.Sqrt(PageWidth * PageWidth + Height * Height));

    /// <summary>The shadow's pivot on the fold, at its end on the side of the spine that it falls on.</summary>
    public Vector2 ShadowPivot(bool fromRight) => new(fromRight ? 1 : 0, PageWidth / 2 / ShadowSize.Y);

    /// <summary>Steps of a tween that lasts <paramref name="seconds"/>; it makes one fewer moves than this.</summary>
    public static int TweenSteps(float seconds) => (int)(seconds / TweenStepSeconds);

    /// <summary>Where the corner goes when drawn towards <paramref name="point"/>: kept within both radii.</summary>
    public Vector2 CornerPlace(Vector2 point)
    {
        var corner = point;
        if (Vector2.Distance(point, SpineBottom) >= Radius1)
            corner = OnCircle(SpineBottom, Radius1, point);
        if (Vector2.Distance(corner, SpineTop) > Radius2)
            corner = OnCircle(SpineTop, Radius2, corner);
        return corner;
    }

    /// <summary>
    /// The fold that takes <paramref name="from"/>, a bottom corner of the spread, to <paramref name="corner"/>: its
    /// angle in degrees and its foot on the bottom edge, which never crosses the spine.
    /// </summary>
    public float ClipAngle(Vector2 corner, Vector2 from, out Vector2 foot)
    {
        var middle = (corner + from) / 2;
        var angle = MathF.Atan2(from.Y - middle.Y, from.X - middle.X);
        var footX = middle.X - (from.Y - middle.Y) * MathF.Tan(angle);
        var spine = SpineBottom.X;
        if ((footX > spine && spine > from.X) || (footX < spine && spine < from.X))
            footX = spine;
        foot = new(footX, SpineBottom.Y);
        return MathF.Atan2(foot.Y - middle.Y, foot.X - middle.X) * Degrees;
    }

    /// <summary>The right page's bottom corner drawn towards a point, to the left.</summary>
    public Fold FromRight(Vector2 point)
    {
        var corner = CornerPlace(point);
        var angle = ClipAngle(corner, BottomRight, out var foot);
        if (angle > -90)
            angle += 180;
        var clip = angle + 90;
        return new(corner, foot, clip, Heading(corner, foot) - clip);
    }

    /// <summary>The left page's bottom corner drawn towards a point, to the right.</summary>
    public Fold FromLeft(Vector2 point)
    {
        var corner = CornerPlace(point);
        var angle = (ClipAngle(corner, BottomLeft, out var foot) + 180) % 180;
        return new(corner, foot, angle - 90, Heading(corner, foot) - 90 - angle);
    }

    private static float Heading(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * Degrees;

    private static Vector2 OnCircle(Vector2 centre, float radius, Vector2 toward)
    {
        var angle = MathF.Atan2(toward.Y - centre.Y, toward.X - centre.X);
        return centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>
    /// A pose of the fold: the lifted corner, the fold's foot on the bottom edge, the turn of both masks about that foot
    /// and the turn of the lifted page about its corner, within the fold mask.
    /// </summary>
    public readonly record struct Fold(Vector2 Corner, Vector2 Foot, float ClipDegrees, float PageDegrees);
}
