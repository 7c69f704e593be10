namespace Lull.Engine.Rendering;

/// <summary>The wake that an object leaves in the world. The ribbon starts at the object and ends at its oldest point.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<Mark> marks = [];
    private bool isLaying;

    // After whatever else moves the object late in the frame.
    public Trail() => UpdateOrder = int.MaxValue;

    /// <summary>Seconds for which the wake stays.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far, in world units, the object must move to leave a new point.</summary>
    public float MinDistance { get; set; } = 0.05f;

    /// <summary>While it is off the wake runs out, and the way travelled meanwhile stays a gap.</summary>
    public bool Emits { get; set; } = true;

    public int PointCount => marks.Count;

    /// <summary>Forgets the wake, as is needed when the object is put somewhere else.</summary>
    public void Clear()
    {
        marks.Clear();
        isLaying = false;
    }

    public override void Draw(DrawList list)
    {
        for (var head = marks.Count - 1; head >= 0; )
        {
            var tail = head;
            while (tail > 0 && !marks[tail].StartsStroke)
                tail--;
            DrawStroke(list, head, tail);
            head = tail - 1;
        }
    }

    protected override void OnDisabled() => Clear();

    protected override void OnLateFrame()
    {
        if (Emits)
            Lay(Owner.Position);
        Expire(Clock.GameTime - Lifetime);
        // A wake that has run out must still know where its next stretch begins.
        if (Emits && marks.Count == 0)
            Lay(Owner.Position);
        isLaying = Emits;
    }

    /// <summary>The newest mark stays with the object until it is far enough from the one before to be left behind.</summary>
    private void Lay(Vector3 place)
    {
        if (isLaying && marks.Count > 1 && marks[^1].Place == place)
            return;
        var mark = new Mark(place, Clock.GameTime, StartsStroke: !isLaying);
        var isNewestLoose =
            isLaying
            && marks is [.., var before, { StartsStroke: false } newest]
            && Vector3.Distance(before.Place, newest.Place) < MinDistance;
        if (isNewestLoose)
            marks[^1] = mark;
        else
            marks.Add(mark);
    }

    private void Expire(double cutOff)
    {
        var gone = 0;
        while (gone < marks.Count && marks[gone].Time <= cutOff)
            gone++;
        // The tail slides along its last stretch instead of leaping from point to point.
        if (gone > 0 && gone < marks.Count && !marks[gone].StartsStroke)
        {
            var (old, next) = (marks[gone - 1], marks[gone]);
            var share = (float)((cutOff - old.Time) / (next.Time - old.Time));
            marks[--gone] = new(Vector3.Lerp(old.Place, next.Place, share), cutOff, StartsStroke: true);
        }
        marks.RemoveRange(0, gone);
    }

    private void DrawStroke(DrawList list, int head, int tail)
    {
        var strip = BeginStrip(list);
        var hasLength = false;
        for (var i = head; i >= tail; i--)
        {
            strip.Add(marks[i].Place);
            hasLength |= marks[i].Place != marks[head].Place;
        }
        // An object at rest has no wake, where a line would show a dot.
        if (hasLength)
            strip.Draw();
    }

    private readonly record struct Mark(Vector3 Place, double Time, bool StartsStroke);
}
