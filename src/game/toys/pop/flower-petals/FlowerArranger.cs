namespace Lull.Game.Toys.Pop.FlowerPetals;

/// <summary>Lays a flower's petals in a ring round its bud; the scene's own bud also starts the toy.</summary>
public sealed class FlowerArranger : Component
{
    public static readonly Vector2 Gravity = new(0, -9.87f);

    public SceneObject? flowerBud;
    public Template[] petals = [];
    public int numberOfPetals = 12;
    public float radius = 1;

    protected override void OnStart()
    {
        World2D.Gravity = Gravity;
        Toy.Start(FlowerPetalsScene.Entry);
    }

    /// <summary>Each petal stands on the ring with its tip pointing outwards.</summary>
    public IEnumerable<SceneObject> ArrangePetals()
    {
        if (flowerBud is null || petals.Length == 0)
            yield break;
        for (var i = 0; i < numberOfPetals; i++)
        {
            var angle = 360f / numberOfPetals * i;
            var place = flowerBud.Position + (Num.Direction(angle) * radius).WithZ(0);
            var petal = petals[i % petals.Length].Spawn(flowerBud, place, Quaternion.Identity);
            petal.Turned(0, 0, angle - 90);
            yield return petal;
        }
    }
}
