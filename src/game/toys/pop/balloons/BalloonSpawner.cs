namespace Lull.Game.Toys.Pop.Balloons;

/// <summary>Puts up a wall of balloons, one at each place, and a fresh wall shortly after every twelfth pop.</summary>
public sealed class BalloonSpawner : Component
{
    public const int WallEvery = 12;
    public const float NextWallSeconds = 0.7f;

    public static BalloonSpawner? instance => Live<BalloonSpawner>.Instance;

    public required Template[] objectsToSpawn;
    public required SceneObject[] spawnPositions;
    public required Label MarksText;

    /// <summary>Balloons popped during this visit.</summary>
    public int droppedBubbles;

    /// <summary>Shown once at the start.</summary>
    public int Marks;

    protected override void OnCreated() => Live<BalloonSpawner>.Publish(this);

    protected override void OnStart()
    {
        MarksText.Text = $"{Marks}";
        SpawnObjects();
        Toy.Start(BalloonsScene.Entry);
    }

    public void SpawnObjects()
    {
        Toy.NaturalBreak();
        foreach (var place in spawnPositions)
            Rng.Pick(objectsToSpawn).Spawn(position: place.Position, rotation: Quaternion.Identity);
    }

    public void checkBalloons()
    {
        droppedBubbles++;
        MarksText.Text = $"{droppedBubbles}";
        if (droppedBubbles > 0 && droppedBubbles % WallEvery == 0)
            After(NextWallSeconds, SpawnObjects);
    }
}
