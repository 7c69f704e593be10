namespace Lull.Engine.Physics2D;

/// <summary>
/// A flat shape that follows its object's pose and scale, and can be picked, hit or entered. It belongs to the nearest
/// <see cref="Body2D"/> on or above its object; without one it is a fixed obstacle.
/// </summary>
public abstract class Collider2D : Component
{
    private readonly Figure figure = new();
    private (int Pose, int Shape)? tracedVersion;

    /// <summary>Where the shape sits, in the object's own coordinates.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing; it reports what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Surface2D Surface { get; set; } = new();

    public Body2D? Body => Body2D.Carrying(Owner);

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Rect Bounds => Figure.IsEmpty ? Rect.Around(ToWorld.Translation, Vector2.Zero) : Figure.Bounds;

    /// <summary>Rises whenever the shape itself changes.</summary>
    internal int ShapeVersion { get; private set; }

    internal (int Pose, int Shape) Version => (Owner.PoseVersion, ShapeVersion);

    /// <summary>The <see cref="Version"/> that triggers last looked at; null until they have.</summary>
    internal (int Pose, int Shape)? SensedVersion { get; set; }

    internal SolidShape2D? Solid { get; set; }

    /// <summary>The shape where the object is now. One that is scaled to nothing is empty.</summary>
    internal Figure Figure
    {
        get
        {
            if (tracedVersion == Version)
                return figure;
            tracedVersion = Version;
            figure.Clear();
            if (MathF.Abs(ToWorld.GetDeterminant()) > 1e-12f)
                Trace(figure, ToWorld);
            return figure;
        }
    }

    internal Matrix3x2 ToWorld
    {
        get
        {
            var m = Owner.Matrix;
            return Matrix3x2.CreateTranslation(Offset) * new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public bool Contains(Vector2 worldPoint) => Figure.Contains(worldPoint);

    /// <summary>The point itself when it lies inside, or else the nearest point of the edge.</summary>
    public Vector2 ClosestPoint(Vector2 worldPoint) =>
        Figure.IsEmpty ? ToWorld.Translation : Figure.ClosestPoint(worldPoint);

    public bool Overlaps(Collider2D other) => Figure.Overlaps(other.Figure);

    /// <summary>Describes the shape to the solver, in the coordinates of the body that carries it.</summary>
    internal abstract void Build(SolidShape2D solid, Matrix3x2 toBody);

    private protected abstract void Trace(Figure target, Matrix3x2 toWorld);

    /// <summary>Round shapes stay round under an uneven scale, by taking its larger side.</summary>
    private protected static float LargerScale(Matrix3x2 matrix) => MathF.Max(matrix.X.Length(), matrix.Y.Length());

    private protected static Vector2[] Transformed(Vector2[] points, Matrix3x2 matrix) =>
        Array.ConvertAll(points, point => Vector2.Transform(point, matrix));

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        ShapeVersion++;
    }

    protected override void OnEnabled()
    {
        SensedVersion = null;
        World2D.Colliders.Add(this);
    }

    protected override void OnDisabled()
    {
        World2D.Colliders.Remove(this);
        Solid?.Remove();
        Solid = null;
    }
}
