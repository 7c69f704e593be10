namespace Lull.Game.Toys.Pop.FlowerPetals;

/// <summary>One kind of flower: the copy of it now shown, and the petals that finish it.</summary>
public sealed class FlowerBud
{
    public SceneObject? Petalsparent;
    public SceneObject[] petals = [];
}
