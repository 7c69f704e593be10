namespace Lull.Game.Shell;

/// <summary>Copies of one template that a pool makes up front; the template's tag is the key.</summary>
public sealed record pool(Template pool_Obj, int pool_count);

/// <summary>A scene's stock of ready-made objects, handed out by tag. Deactivating one gives it back.</summary>
public sealed class ObjectsPooling(params pool[] _pool) : Component
{
    public readonly List<SceneObject> poolObj = [];

    public static ObjectsPooling? instance => Live<ObjectsPooling>.Instance;

    /// <summary>Activates a free copy, or makes one more; null for a tag that the pool does not know.</summary>
    public SceneObject? getTheObject(string tag)
    {
        foreach (var copy in poolObj)
        {
            if (copy.IsActiveInHierarchy || copy.IsDestroyed || copy.Tag != tag)
                continue;
            copy.Active = true;
            return copy;
        }
        foreach (var entry in _pool)
        {
            if (entry.pool_Obj.Tag != tag)
                continue;
            poolObj.Add(entry.pool_Obj.Spawn());
            return poolObj[^1];
        }
        return null;
    }

    public void CreateInstance() => Live<ObjectsPooling>.TryPublish(this);

    public void Createpool()
    {
        if (poolObj.Count > 0)
            return;
        foreach (var entry in _pool)
            for (var i = 0; i < entry.pool_count; i++)
                poolObj.Add(entry.pool_Obj.SpawnInactive());
    }

    protected override void OnCreated()
    {
        CreateInstance();
        Createpool();
    }
}
