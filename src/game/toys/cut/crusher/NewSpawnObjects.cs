namespace Lull.Game.Toys.Cut.Crusher;

/// <summary>A broken object's pieces, held together until they are let go where it broke.</summary>
public sealed class NewSpawnObjects : Component
{
    public required Body[] _rigid;

    /// <summary>How fast the pieces fly apart from the middle as they are let go, in metres a second.</summary>
    public float burst;

    /// <summary>The share of the whole's speed that its pieces keep: the rest went into breaking it.</summary>
    public float carried = 0.35f;

    /// <summary>Lets every piece go, carrying on as the whole was moving and bursting apart, and clears the holder away.</summary>
    public void MakeUnChild(Vector3 velocity)
    {
        var middle = Owner.Position;
        foreach (var piece in _rigid)
        {
            piece.IsKinematic = false;
            piece.Owner.SetParent(null);
            var away = piece.Owner.Position - middle;
            var outwards = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.UnitY;
            piece.Velocity = velocity * carried + outwards * burst * Rng.Range(0.6f, 1.2f);
            piece.AngularVelocity = new(Rng.Range(-6f, 6f), Rng.Range(-6f, 6f), Rng.Range(-6f, 6f));
        }
        Owner.Destroy();
    }
}
