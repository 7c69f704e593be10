namespace Lull.Game.Toys.Cut.VegetableChopping;

/// <summary>Lets a knife animation bring the knife down once.</summary>
public sealed class KnifeAnimEvent : Component
{
    public required VegetablesCutManager vegies;

    /// <summary>Called from an animation event.</summary>
    public void AnimEnd() => vegies.KnifeWork();
}
