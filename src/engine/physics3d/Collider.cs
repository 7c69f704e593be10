using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>
/// Gives an object a shape for rays, triggers and contacts. It follows the object's pose and scale, and is part of the
/// nearest <see cref="Physics3D.Body"/> at or above it; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    private int seenPose = -1;
    private int seenBodies = -1;
    private bool isShapeStale = true;
    private Vector3 scale;
    private Bounds localBounds;
    private Body? body;

    /// <summary>The middle of the shape in the object's own coordinates.</summary>
    public Vector3 Centre
    {
        get;
        set => field = Reshaped(value);
    }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => field = field == value ? value : Reshaped(value);
    }

    public Surface? Surface { get; set; }

    public Body? Body
    {
        get
        {
            Follow();
            return body;
        }
    }

    /// <summary>The corners of a box along the world's axes that holds the shape.</summary>
    public (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            Follow();
            return (Bounds.Min, Bounds.Max);
        }
    }

    /// <summary>The scaled shape, about <see cref="Pose"/>.</summary>
    internal List<Convex> Parts { get; } = new(1);

    internal Pose Pose { get; private set; }
    internal Bounds Bounds { get; private set; }
    internal int ShapeVersion { get; private set; }

    /// <summary>Half the shape's narrowest width, and the distance of its farthest point from the object.</summary>
    internal (float Thickness, float Reach) Girth { get; private set; }

    /// <summary>Different each time the collider is switched on, so that what it touched before is forgotten.</summary>
    internal int Serial { get; private set; }

    /// <summary>The way it went during the last step.</summary>
    internal Travel Travel { get; } = new();

    /// <summary>Its place in the solver; null while it is a trigger or nothing is being solved.</summary>
    internal Mount? Mount { get; set; }

    /// <summary>Catches up with the object's pose, scale and place in the hierarchy.</summary>
    internal void Follow()
    {
        var version = Owner.PoseVersion;
        if (version == seenPose && seenBodies == Simulation.BodyChanges && !isShapeStale)
            return;
        (seenPose, seenBodies) = (version, Simulation.BodyChanges);
        body = Body.Above(Owner);
        Pose = Pose.Of(Owner);
        var scaleNow = Owner.Scale;
        if (isShapeStale || Vector3.DistanceSquared(scale, scaleNow) > 1e-10f)
            Rebuild(scaleNow);
        Bounds = localBounds.At(Pose);
    }

    protected sealed override void OnEnabled()
    {
        Serial = Simulation.Add(this);
        Travel.Break();
    }

    protected sealed override void OnDisabled() => Simulation.Remove(this);

    /// <summary>Adds the convex parts of the shape at a scale, which may be negative or zero along any axis.</summary>
    private protected abstract void Describe(List<Convex> parts, Vector3 scale);

    private protected T Reshaped<T>(T value)
    {
        isShapeStale = true;
        return value;
    }

    private void Rebuild(Vector3 newScale)
    {
        (scale, isShapeStale) = (newScale, false);
        ShapeVersion++;
        Parts.Clear();
        Describe(Parts, scale);
        localBounds = Parts.Count > 0 ? Parts[0].Bounds : default;
        foreach (var part in Parts)
            localBounds = localBounds.With(part.Bounds);
        var half = localBounds.Half;
        Girth = (MathF.Min(half.X, MathF.Min(half.Y, half.Z)), localBounds.Centre.Length() + half.Length());
    }
}
