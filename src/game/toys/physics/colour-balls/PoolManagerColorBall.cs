/*
 * Hands out balls and splashes from two lists filled at the start, returning the first object that
 * is neither active nor destroyed. Nothing is marked as taken here, so a caller must activate what
 * it gets, or the next call returns the same object. When a list has no free object it grows by
 * one if canGrow is set; otherwise the caller gets null.
 */
namespace Lull.Game.Toys.Physics.ColourBalls;

/// <summary>The balls and their splashes, made up front colour after colour, and more when they run out.</summary>
public sealed class PoolManagerColorBall : Component
{
    public required Template[] pooledObject;
    public required Template[] ColorSplash;
    public int pooledAmount = 20;
    public bool canGrow = true;
    public readonly List<SceneObject> pooledObjects = [];
    public readonly List<SceneObject> pooledObjectsColor = [];

    /// <summary>The colour of the last ball that the pool had to make.</summary>
    public int count;

    protected override void OnStart()
    {
        for (var pass = 0; pass < pooledAmount; pass++)
        {
            foreach (var ball in pooledObject)
                pooledObjects.Add(ball.SpawnInactive());
            foreach (var splash in ColorSplash)
                pooledObjectsColor.Add(splash.SpawnInactive());
        }
    }

    public SceneObject? GetPooledObject()
    {
        foreach (var ball in pooledObjects)
            if (!ball.IsActiveInHierarchy && !ball.IsDestroyed)
                return ball;
        if (!canGrow)
            return null;
        count = Rng.Range(0, pooledObject.Length);
        pooledObjects.Add(pooledObject[count].SpawnInactive());
        return pooledObjects[^1];
    }

    public SceneObject? GetPooledObjectColor()
    {
        foreach (var splash in pooledObjectsColor)
            if (!splash.IsActiveInHierarchy && !splash.IsDestroyed)
                return splash;
        if (!canGrow)
            return null;
        // Uses count as GetPooledObject last left it, so ColorSplash needs an entry at each index
        // of pooledObject, in the same colour order.
        pooledObjectsColor.Add(ColorSplash[count].SpawnInactive());
        return pooledObjectsColor[^1];
    }
}
