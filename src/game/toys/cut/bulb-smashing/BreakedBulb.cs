namespace Lull.Game.Toys.Cut.BulbSmashing;

/// <summary>A smashed bulb: its pieces are flung apart at its first frame, and it is gone 0.85 s later.</summary>
public sealed class BreakedBulb : Component
{
    public const float LifeSeconds = 0.85f;

    /// <summary>Each piece's push is this times a share from -0.5 to 0.5 each way.</summary>
    public const float Kick = 5;

    public required Body2D[] rigid;

    /// <summary>The pictures of the glass pieces, which take the colour of the bulb that broke.</summary>
    public required SpriteRenderer[] glass;

    protected override void OnStart()
    {
        foreach (var shard in rigid)
            shard.AddImpulse(new(Kick * Rng.Range(-0.5f, 0.5f), Kick * Rng.Range(-0.5f, 0.5f)));
        After(LifeSeconds, Owner.Destroy);
    }

    public void Tint(Color tint)
    {
        foreach (var piece in glass)
            piece.Color = tint.WithAlpha(piece.Color.A);
    }
}
