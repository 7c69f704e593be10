namespace Lull.Game.Toys.Physics.Darts;

/// <summary>
/// The board's scoring face: one trigger, read by where the dart's point met it. Twenty numbered sectors, each with
/// a single, treble, single and double ring, round an outer bull and a bullseye: eighty-two zones in all.
/// </summary>
public sealed class DartScoring : Component
{
    public const int Single = 0;
    public const int Double = 1;
    public const int Triple = 2;
    public const int OuterBull = 3;
    public const int Bullseye = 4;

    /// <summary>The numbers clockwise from the top.</summary>
    public static readonly int[] Numbers = [20, 1, 18, 4, 13, 6, 10, 15, 2, 17, 3, 19, 7, 16, 8, 11, 14, 9, 12, 5];

    /// <summary>The rings' outer edges as shares of the double ring's outer edge.</summary>
    public const float BullseyeEdge = 6.35f / 170;

    public const float OuterBullEdge = 15.9f / 170;
    public const float TrebleInside = 99f / 170;
    public const float TrebleOutside = 107f / 170;
    public const float DoubleInside = 162f / 170;

    /// <summary>The zone's kind and number, for the dart that landed last.</summary>
    public int _score;

    public int score;
    public required Animator anim;

    /// <summary>The double ring's outer radius, in metres.</summary>
    public required float radius;

    /// <summary>The board's edge round the numbers, which scores nothing, and its radius in metres.</summary>
    public required Collider rim;

    public required float rimRadius;

    public Dart? _dart;

    /// <summary>
    /// The zone at a point of the face, in the board's own axes: x towards the player's right, y up. Null outside
    /// the double ring.
    /// </summary>
    public static (int Kind, int Number)? ZoneAt(Vector2 point, float radius)
    {
        var reach = point.Length() / radius;
        if (reach > 1)
            return null;
        if (reach <= BullseyeEdge)
            return (Bullseye, 50);
        if (reach <= OuterBullEdge)
            return (OuterBull, 25);
        var degrees = MathF.Atan2(point.X, point.Y) * Num.RadiansToDegrees;
        var sector = (int)MathF.Floor((degrees + 360 + 9) / 18) % Numbers.Length;
        var kind = reach switch
        {
            >= DoubleInside => Double,
            >= TrebleInside and <= TrebleOutside => Triple,
            _ => Single,
        };
        return (kind, Numbers[sector]);
    }

    /// <summary>Whether a flying dart's path has met the scoring face within the double ring.</summary>
    public static bool WillCatch(Dart dart) =>
        Live<DartScoring>.Instance is { } face
        && face.ZoneOf(face.Face(dart.StickIn(face.Owner.Get<Collider>(), sinks: false))) is not null;

    /// <summary>The number ring, when a flying dart's path has met the board's face outside the scoring rings.</summary>
    public static Collider? RimMetBy(Dart dart)
    {
        if (Live<DartScoring>.Instance is not { } face)
            return null;
        var met = face.Face(dart.StickIn(face.rim, sinks: false)).Length();
        return met > face.radius && met <= face.rimRadius ? face.rim : null;
    }

    public void PlayHit() => anim.SetTrigger("hit");

    protected override void OnCreated() => Live<DartScoring>.Publish(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (DartGameController.instance is not { } game || game.ishitted)
            return;
        if (other.Owner.Tag != DartGameController.ArrowTag || other.Owner.Get<Dart>() is not { } dart)
            return;
        // The face is round inside a square trigger: a corner is not the board.
        if (ZoneOf(Face(dart.StickIn(Owner.Get<Collider>(), sinks: false))) is not { } zone)
            return;
        (_score, score) = zone;
        game.ishitted = true;
        _dart = dart;
        dart.Hiited(Owner.Tag, this);
        PlayHit();
    }

    /// <summary>A world point on the face in the board's axes as the player sees them.</summary>
    public Vector2 Face(Vector3 world)
    {
        var local = Owner.ToLocal(world);
        return new(local.X, local.Y);
    }

    private (int Kind, int Number)? ZoneOf(Vector2 point) => ZoneAt(point, radius);
}
