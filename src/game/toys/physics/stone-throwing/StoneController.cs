namespace Lull.Game.Toys.Physics.StoneThrowing;

/// <summary>Stone throwing: a flat stone waits by the lake, and a duck floats at one of its places, moving after each hit.</summary>
public sealed class StoneController : Component
{
    public const float ReplaceSeconds = 0.9f;

    public static StoneController? instance => Live<StoneController>.Instance;

    public required SceneObject[] targetPos;
    public required SceneObject target;
    public required Template stoneObj;
    public required SceneObject spawnPoint;
    public required StoneBounceManager water;

    /// <summary>The duck's place now, and the place last drawn.</summary>
    public int index;

    public int r;

    /// <summary>The stone in play.</summary>
    public SceneObject? obj;

    /// <summary>The stone whose replacement is on its way; each stone is replaced once.</summary>
    private SceneObject? replacing;

    protected override void OnCreated() => Live<StoneController>.Publish(this);

    protected override void OnStart()
    {
        setTargetPosition();
        SpawnStone();
        Toy.Start(StoneThrowingScene.Entry);
    }

    public void setTargetPosition()
    {
        do r = Rng.Range(0, targetPos.Length);
        while (r == index && targetPos.Length > 1);
        index = r;
        target.Position = targetPos[r].Position;
        target.Rotation = targetPos[r].Rotation;
        target.Active = true;
        target.Get<Target>().col.Enabled = true;
    }

    public void SpawnStone()
    {
        obj = stoneObj.Spawn(position: spawnPoint.Position, rotation: spawnPoint.Rotation);
        obj.Get<Body>().IsKinematic = true;
        // Each stone starts its own count of skips.
        water.count = 0;
    }

    /// <summary>Replaces the stone in play a moment from now, unless its replacement is already on its way.</summary>
    public void Respawn()
    {
        if (obj is null || obj == replacing)
            return;
        replacing = obj;
        Run(_respawn());
    }

    private IEnumerable<Wait> _respawn()
    {
        yield return Wait.Seconds(ReplaceSeconds);
        instance?.obj?.Destroy();
        instance?.SpawnStone();
    }
}
