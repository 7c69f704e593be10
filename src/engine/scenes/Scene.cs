namespace Lull.Engine.Scenes;

/// <summary>The scene on stage. Its builder is handed this to add the root objects.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>How many pixels of art make one world unit. <see cref="AddFlatCamera"/> sets it so that art shows at its drawn size.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Makes an empty root object.</summary>
    public SceneObject Add(string name) => new(name, parent: null);

    /// <summary>Adds the main camera of a 2D scene, at z = -10, seeing <paramref name="halfHeight"/> units above and below the origin.</summary>
    public Camera AddFlatCamera(float halfHeight = 9.6f)
    {
        PixelsPerUnit = Screen.Height / (2 * halfHeight);
        return Add("Main Camera").At(0, 0, -10).Attach(new Camera { IsOrthographic = true, HalfHeight = halfHeight });
    }

    /// <summary>Adds the main camera of a 3D scene; the field of view is vertical, in degrees.</summary>
    public Camera AddCamera(Vector3 position, Vector3 lookAt, float fieldOfView = 45) =>
        Add("Main Camera").At(position).LookAt(lookAt).Attach(new Camera { FieldOfView = fieldOfView });

    /// <summary>An offset in pixels of art as world units, for laying out a 2D scene.</summary>
    public Vector2 Pixels(float x, float y) => new Vector2(x, y) / PixelsPerUnit;
}
