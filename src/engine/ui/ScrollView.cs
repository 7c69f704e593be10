namespace Lull.Engine.UI;

/// <summary>Slides a child rectangle under the object's own by drag or wheel, with inertia and soft ends. Pair it with a <see cref="Clipper"/>.</summary>
public sealed class ScrollView : Control
{
    private const float SlowingPerSecond = 3.5f;
    private const float WheelSlowingPerSecond = 14;
    private const float SpringPerSecond = 14;
    private const float VelocitySmoothingPerSecond = 30;
    private const float PixelsPerNotch = 260;
    private const float LongestOverpull = 220;

    /// <summary>Below this many pixels a second the list stops dead, so "is it moving" has a plain answer.</summary>
    private const float SlowestSpeed = 25;

    private float speed;
    private float slowing = SlowingPerSecond;
    private float? pull;

    public required UiRect Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>Pixels scrolled from the top or the left.</summary>
    public float Offset { get; set; }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => MathF.Max(0, Along(Content.Area.Size - Owner.Rect.Area.Size));

    /// <summary>From 0 at the bottom or left to 1 at the top or right.</summary>
    public float Position
    {
        get => IsHorizontal ? Share : 1 - Share;
        set
        {
            Offset = Range * Num.Clamp01(IsHorizontal ? value : 1 - value);
            Place();
        }
    }

    /// <summary>The content's movement in pixels a second.</summary>
    public Vector2 Velocity => Direction * speed;

    protected internal override bool TakesDrags => true;

    private float Share => Range > 0 ? Offset / Range : 0;
    private Vector2 Direction => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void Stop() => speed = 0;

    protected internal override void OnPointerDown(PointerEvent pointer) => Stop();

    protected internal override void OnDragBegan(PointerEvent pointer) =>
        (pull, speed, slowing) = (Offset, 0, SlowingPerSecond);

    protected internal override void OnDragged(PointerEvent pointer)
    {
        if (pull is null || Clock.RealDelta <= 0)
            return;
        var moved = Vector2.Dot(pointer.Delta, Direction);
        pull += moved;
        var within = Math.Clamp(pull.Value, 0, Range);
        Offset = within + LongestOverpull * MathF.Tanh((pull.Value - within) / (2 * LongestOverpull));
        speed = Num.Lerp(speed, moved / Clock.RealDelta, Num.Damping(VelocitySmoothingPerSecond, Clock.RealDelta));
    }

    protected internal override void OnDragEnded(PointerEvent pointer) => pull = null;

    protected internal override void OnWheel(float notches)
    {
        // The speed that carries the list exactly this far before it dies away.
        var stillToGo = slowing == WheelSlowingPerSecond ? speed / slowing : 0;
        var goal = Math.Clamp(Offset + stillToGo - notches * PixelsPerNotch, 0, Range);
        (slowing, speed) = (WheelSlowingPerSecond, (goal - Offset) * WheelSlowingPerSecond);
    }

    protected override void OnEnabled() => Place();

    protected override void OnDisabled() => (pull, speed) = (null, 0);

    protected override void OnLateFrame()
    {
        if (pull is null)
            Glide(Clock.RealDelta);
        if (MathF.Abs(speed) < SlowestSpeed)
            speed = 0;
        Place();
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private void Glide(float seconds)
    {
        var within = Math.Clamp(Offset, 0, Range);
        var rate = within == Offset ? slowing : 3 * SpringPerSecond;
        var lost = speed * Num.Damping(rate, seconds);
        var springBack =
            (within - Offset) * (MathF.Abs(within - Offset) < 0.5f ? 1 : Num.Damping(SpringPerSecond, seconds));
        Offset += lost / rate + springBack;
        speed -= lost;
    }

    private void Place()
    {
        var (view, content, place) = (Owner.Rect.Area, Content.Area, Content.Owner.LocalPosition);
        var wanted = IsHorizontal
            ? place.WithX(view.X - content.X - Offset)
            : place.WithY(view.Max.Y - content.Max.Y + Offset);
        if (wanted != place)
            Content.Owner.LocalPosition = wanted;
    }
}
