using Jitter2.Dynamics;

namespace Lull.Engine.Physics3D.Solving;

/// <summary>Fixes a solid collider's pieces to a solver body: that of its <see cref="Body"/>, or a still one of its own.</summary>
internal sealed class Mount
{
    private readonly Solver solver;
    private readonly List<Piece> pieces = new(1);
    private Pose offset;
    private int shapeVersion;

    private Mount(Solver solver, Collider collider, Rigid rigid)
    {
        (this.solver, Collider, Rigid) = (solver, collider, rigid);
        rigid.Mounts.Add(this);
    }

    public Collider Collider { get; }
    public Rigid Rigid { get; }

    /// <summary>A point well inside the collider, in the frame of its body.</summary>
    public Vector3 Middle => offset.ToWorld(Collider.Parts[0].Middle);

    /// <summary>How far the collider reaches from its <see cref="Middle"/> in a direction of its body's frame.</summary>
    public float Depth(Vector3 direction)
    {
        var (part, own) = (Collider.Parts[0], Vector3.Transform(direction, Quaternion.Conjugate(offset.Rotation)));
        return Vector3.Dot(part.Farthest(own) - part.Middle, own);
    }

    /// <summary>Brings a collider's mount into line with its body, shape and pose.</summary>
    public static void Update(Solver solver, Collider collider)
    {
        var body = collider.Body;
        if (collider.Mount is { } old && (collider.IsTrigger || old.Rigid.Body != body))
            old.Remove();
        if (collider.IsTrigger)
            return;
        collider.Mount ??= new Mount(solver, collider, body?.Rigid ?? new Rigid(solver, null, collider.Pose));
        collider.Mount.Follow(body);
    }

    /// <summary>Hands the solver the collider's present shape.</summary>
    public void Fit(Vector3 centreOfMass)
    {
        if (pieces.Count != Collider.Parts.Count)
            RemovePieces();
        for (var i = 0; i < Collider.Parts.Count; i++)
        {
            var piece = i < pieces.Count ? pieces[i] : new Piece(this);
            piece.Fit(Collider.Parts[i], offset with { Position = offset.Position - centreOfMass });
            if (i < pieces.Count)
                continue;
            pieces.Add(piece);
            solver.Pieces.Add(piece.ShapeId, piece);
            Rigid.Native.AddShape(piece, MassInertiaUpdateMode.Preserve);
        }
    }

    public void Remove()
    {
        Rigid.WakeNeighbours();
        RemovePieces();
        Collider.Mount = null;
        Rigid.Mounts.Remove(this);
        if (Rigid.Body is { } body)
            body.IsMassStale = Rigid.IsShapeStale = true;
        else
            Rigid.Remove();
    }

    private void Follow(Body? body)
    {
        var offsetNow =
            body is null || body.Owner == Collider.Owner ? Pose.Origin : Collider.Pose.In(Pose.Of(body.Owner));
        if (shapeVersion != Collider.ShapeVersion || !offset.IsNear(offsetNow, Collider.Pose.Position.Length()))
        {
            (shapeVersion, offset, Rigid.IsShapeStale) = (Collider.ShapeVersion, offsetNow, true);
            body?.IsMassStale = true;
        }
        var hasJumped = body is null
            ? Rigid.Stand(Collider.Pose)
            : body.IsKinematic && (body.HasJumped || Rigid.IsShapeStale);
        if (hasJumped)
            solver.WakeAround(Collider.Bounds);
    }

    private void RemovePieces()
    {
        foreach (var piece in pieces)
        {
            Rigid.Native.RemoveShape(piece, MassInertiaUpdateMode.Preserve);
            solver.Pieces.Remove(piece.ShapeId);
        }
        pieces.Clear();
    }
}
