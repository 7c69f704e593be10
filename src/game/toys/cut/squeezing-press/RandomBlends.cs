namespace Lull.Game.Toys.Cut.SqueezingPress;

/// <summary>Shows one of its variants, drawn at random, so that no two squeezes look alike.</summary>
public sealed class RandomBlends : Component
{
    public required SceneObject[] blends;

    /// <summary>The variant on show.</summary>
    public int rand;

    protected override void OnStart()
    {
        rand = Rng.Range(0, blends.Length);
        if (blends.Length > 0)
            blends[rand].Active = true;
    }
}
