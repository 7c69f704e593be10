namespace Lull.Game.Toys.Pop.SoapBubbles;

/// <summary>Sends up a bubble from a random spawn point every 0.3 to 0.5 s, for as long as the scene lasts.</summary>
public sealed class ObjectPooling : Component
{
    public const float SoonestNext = 0.3f;
    public const float LatestNext = 0.5f;

    public required SceneObject[] spawner;
    public required SceneObject endpoint;

    /// <summary>Bubble templates, each carrying <see cref="BubbleClick"/>.</summary>
    public required Template[] prefabs;

    /// <summary>The most copies that one template's pool may hold.</summary>
    public int maxPoolSize = 20;

    public readonly Dictionary<Template, List<SceneObject>> objectPools = [];

    protected override void OnStart() => Run(spwan());

    private IEnumerable<Wait> spwan()
    {
        var bubble = Rng.Pick(prefabs).Spawn(position: Rng.Pick(spawner).Position);
        bubble.Get<BubbleClick>().Move(endpoint);
        yield return Wait.Seconds(Rng.Range(SoonestNext, LatestNext));
        Run(spwan());
    }

    public void InstantiateObjects(int count)
    {
        foreach (var prefab in prefabs)
            objectPools[prefab] = [.. Enumerable.Range(0, count).Select(_ => prefab.SpawnInactive())];
    }

    public SceneObject? GetPooledObject(Template prefab)
    {
        if (!objectPools.TryGetValue(prefab, out var pool))
            return null;
        if (pool.FirstOrDefault(copy => !copy.IsActiveInHierarchy) is { } idle)
            return idle;
        if (pool.Count >= maxPoolSize)
            return null;
        var made = prefab.SpawnInactive();
        pool.Add(made);
        return made;
    }

    public void UsePooledObject(Template prefab) => GetPooledObject(prefab)?.Active = true;

    public void ReturnToPool(SceneObject copy) => copy.Active = false;
}
