namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>Glass bottles: a steel ball is thrown at a row of six bottles; every sixth break offers a fresh row.</summary>
public sealed class GlassBreakController : Component
{
    public const int RowLength = 6;

    public static GlassBreakController? instance => Live<GlassBreakController>.Instance;

    public required Template ball;
    public required SceneObject ballSpawnPoint;
    public required Template[] glass_bottle;
    public required SceneObject[] spawnPoints;
    public required SpawnPointSet[] _spawnPoints;

    /// <summary>Bottles broken since the scene started.</summary>
    public int count;

    public required Label counttxt;

    /// <summary>Every ball and bottle made, in the order made.</summary>
    public readonly List<SceneObject> spanwn = [];

    public required SceneObject screen;

    protected override void OnCreated() => Live<GlassBreakController>.TryPublish(this);

    protected override void OnStart()
    {
        Count();
        spawnBall();
        SpawnIndex();
        Toy.Start(GlassBottlesScene.Entry);
        World3D.Gravity = new(0, -9.8f, 0);
    }

    public void Count() => counttxt.Text = Counters.TwoDigits(count);

    public void spawnBall() =>
        spanwn.Add(ball.Spawn(position: ballSpawnPoint.Position, rotation: ballSpawnPoint.Rotation));

    public void SpawnIndex()
    {
        foreach (var spot in _spawnPoints[0].spanwIndex)
            spanwn.Add(
                glass_bottle[Rng.Range(0, glass_bottle.Length)]
                    .Spawn(position: spawnPoints[spot].Position, rotation: spawnPoints[spot].Rotation)
            );
    }

    public void ResetList()
    {
        // Put out of play at once: a ball still rolling must not break the new row before it is gone.
        foreach (var made in spanwn)
        {
            made.Active = false;
            made.Destroy();
        }
        spanwn.Clear();
    }

    /// <summary>A bottle has broken.</summary>
    public void Broke(SpawnedObject bottle)
    {
        count++;
        Count();
        bottle.SoundFx(bottle.broken, bottle.loudness);
        bottle.Vibration();
        if (count % RowLength != 0)
            return;
        bottle.SoundFx(bottle.succes);
        Run(activeScreen());
    }

    private IEnumerable<Wait> activeScreen()
    {
        yield return Wait.Seconds(0.5f);
        screen.Active = true;
    }
}

/// <summary>A set of bottle spots, by their index among the controller's spots.</summary>
public sealed record SpawnPointSet(int[] spanwIndex);
