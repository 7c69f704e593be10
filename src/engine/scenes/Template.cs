namespace Lull.Engine.Scenes;

/// <summary>A recipe for an object with its components and children, from which copies are made during play.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>The tag that every copy gets.</summary>
    public string Tag { get; init; } = "";

    /// <summary>Makes a copy. Its components are created once it is complete and in its place in the world.</summary>
    public SceneObject Spawn(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        using var building = Stage.BeginBuilding();
        var copy = new SceneObject(name, parent) { Tag = Tag };
        build(copy);
        if (position is { } place)
            copy.Position = place;
        if (rotation is { } turn)
            copy.Rotation = turn;
        return copy;
    }

    /// <summary>Makes a copy that waits unseen; none of its callbacks run until it is activated.</summary>
    public SceneObject SpawnInactive(SceneObject? parent = null)
    {
        using var building = Stage.BeginBuilding();
        return Spawn(parent).Inactive();
    }
}
