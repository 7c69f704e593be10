namespace Lull.Engine.Rendering;

/// <summary>Looks along its object's +z and converts between the screen and the world.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> running = [];

    /// <summary>The running camera of the lowest order that draws to the screen.</summary>
    public static Camera Main => Find ?? throw new InvalidOperationException("The scene has no running camera.");

    /// <summary>The main camera, or null in a scene that has none.</summary>
    public static Camera? Find => running.Find(static camera => camera.Target is null);

    public bool IsOrthographic { get; set; }

    /// <summary>The orthographic size: world units from the middle of the view to its top.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 300;

    /// <summary>What the view is cleared to; null draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Hex(0xece4f6);

    /// <summary>A bit for each object layer that the camera draws.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; init; }

    /// <summary>Where the camera draws instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Screen.Size.X / Screen.Size.Y;

    /// <summary>From the world to the camera's own axes.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>From the camera's axes to a cube whose x, y and depth all run from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Aspect, 2 * HalfHeight, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    FieldOfView * Num.DegreesToRadians,
                    Aspect,
                    Near,
                    Far
                );
            return projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        }
    }

    /// <summary>How far in front of the camera its shadows are centred, once it has seen something that casts one.</summary>
    internal float? ShadowFocus { get; set; }

    /// <summary>The running cameras, in drawing order.</summary>
    internal static List<Camera> Running => running;

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? HalfHeight : depth * MathF.Tan(FieldOfView * Num.DegreesToRadians / 2));

    /// <summary>The point under a pixel, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => ViewportToWorld(pixel / Screen.Size, depth);

    /// <summary>The point under a pixel in the plane z = 0, for a camera that looks along +z.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => ScreenToWorld(pixel, -Owner.Position.Z).XY;

    /// <summary>The pixel of a point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size.WithZ(1);

    /// <summary>As <see cref="ScreenToWorld(Vector2, float)"/>, with the view running from 0 to 1.</summary>
    public Vector3 ViewportToWorld(Vector2 viewport, float depth) =>
        Owner.Position
        + Vector3.Transform(((viewport * 2 - Vector2.One) * HalfSizeAt(depth)).WithZ(depth), Owner.Rotation);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var halfSize = HalfSizeAt(MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z);
        return ((seen.XY / halfSize + Vector2.One) / 2).WithZ(seen.Z);
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new(origin, IsOrthographic ? Owner.Forward : (ScreenToWorld(pixel, 100) - origin).Normalized);
    }

    protected override void OnEnabled() => running.Insert(running.FindLastIndex(c => c.Order <= Order) + 1, this);

    protected override void OnDisabled() => running.Remove(this);
}
