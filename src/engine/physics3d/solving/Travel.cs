namespace Lull.Engine.Physics3D.Solving;

/// <summary>The way a collider went during one step, so that triggers notice what passed right through them.</summary>
internal sealed class Travel
{
    private Bounds boundsAtEnd;
    private int shapeVersion;
    private bool isBroken;
    private bool isArc;
    private bool setsOutAfresh;
    private Vector3 turn;

    public Pose From { get; private set; }
    public Pose To { get; private set; }

    /// <summary>Holds the collider all along the way.</summary>
    public Bounds Swept { get; private set; }

    public float Radians { get; private set; }
    public Vector3 Shift => To.Position - From.Position;
    public bool HasBody { get; private set; }

    /// <summary>It appeared, jumped or changed shape, so nothing known about its overlaps still holds.</summary>
    public bool IsFresh { get; private set; }

    public bool HasMoved { get; private set; }
    public bool HasChanged => IsFresh || HasMoved;

    /// <summary>Makes the next move a jump.</summary>
    public void Break() => isBroken = true;

    /// <summary>
    /// Before a step: a collider that jumped since the last one, or is new, sets out from where it was put, so that its
    /// way through the step itself still counts, as a ball's does that is thrown from a hand in the step it is let go.
    /// </summary>
    public void Begin(Collider collider)
    {
        if (!isBroken && collider.Body is not { HasJumped: true })
            return;
        collider.Follow();
        (To, boundsAtEnd, setsOutAfresh, isBroken) = (collider.Pose, collider.Bounds, true, false);
    }

    public void Record(Collider collider)
    {
        var body = collider.Body;
        var hasJumped = !setsOutAfresh && (isBroken || body is { HasJumped: true });
        IsFresh = setsOutAfresh || hasJumped || shapeVersion != collider.ShapeVersion || HasBody != body is not null;
        HasMoved = shapeVersion != 0 && !To.IsSame(collider.Pose);
        (From, To) = (hasJumped ? collider.Pose : To, collider.Pose);
        (isBroken, setsOutAfresh, shapeVersion, HasBody) = (false, false, collider.ShapeVersion, body is not null);

        turn = HasMoved ? From.TurnTo(To) : default;
        Radians = turn.Length();
        isArc = Radians > 0.01f && body is not { IsKinematic: false };
        var bulge =
            (1 - MathF.Cos(Radians / 2)) * collider.Girth.Reach
            + (isArc ? MathF.Tan(Radians / 4) * Shift.Length() / 2 : 0);
        Swept = hasJumped ? collider.Bounds : collider.Bounds.With(boundsAtEnd).Grown(bulge);
        boundsAtEnd = collider.Bounds;
    }

    /// <summary>The pose part of the way along. What is turned by hand swings about a pivot, as a hammer's head does.</summary>
    public Pose At(float t)
    {
        var pose = Pose.Blend(From, To, t);
        if (!isArc)
            return pose;
        var axis = turn / Radians;
        var along = axis * Vector3.Dot(Shift, axis);
        var chord = Vector3.Transform(Shift - along, Quaternion.CreateFromAxisAngle(axis, (t - 1) * Radians / 2));
        pose.Position = From.Position + along * t + chord * (MathF.Sin(t * Radians / 2) / MathF.Sin(Radians / 2));
        pose.Rotation = Quaternion.CreateFromAxisAngle(axis, t * Radians) * From.Rotation;
        return pose;
    }
}
