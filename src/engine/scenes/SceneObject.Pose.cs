namespace Lull.Engine.Scenes;

// Where an object is. World axes: x right, y up, z away from the default camera. Angles are in degrees.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Many angle triples give one rotation; remembering the one that was set lets it be read back.
    private Vector3? anglesAsSet;

    private Matrix4x4 matrix;
    private bool isMatrixStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            anglesAsSet = null;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The angles about x, y and z; they read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => anglesAsSet ?? Turn.ToAngles(localRotation);
        set
        {
            LocalRotation = Turn.FromAngles(value);
            anglesAsSet = Turn.Wrap(value);
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world angles about x, y and z; they read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => IsParentUnturned ? LocalAngles : Turn.ToAngles(Rotation);
        set
        {
            if (IsParentUnturned)
                LocalAngles = value;
            else
                Rotation = Turn.FromAngles(value);
        }
    }

    /// <summary>The world scale, axis by axis; exact unless a stretched ancestor is turned against the object.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes the object's own coordinates to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            if (!isMatrixStale)
                return matrix;
            matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = localPosition;
            if (Parent is not null)
                matrix *= Parent.Matrix;
            isMatrixStale = false;
            poseVersion++;
            return matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, which lets physics notice objects moved by hand.</summary>
    internal int PoseVersion
    {
        get
        {
            _ = Matrix;
            return poseVersion;
        }
    }

    private bool IsParentUnturned => Parent is null || Parent.Rotation.IsIdentity;

    /// <summary>Sets the local position, for chaining.</summary>
    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public SceneObject At(Vector2 position) => At(position.WithZ(0));

    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <summary>Sets the local angles, for chaining.</summary>
    public SceneObject Turned(float x = 0, float y = 0, float z = 0)
    {
        LocalAngles = new(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale, for chaining.</summary>
    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    public SceneObject Scaled(float x, float y, float z = 1)
    {
        LocalScale = new(x, y, z);
        return this;
    }

    public SceneObject LookAt(Vector3 target, Vector3? up = null)
    {
        Rotation = Turn.Facing(target - Position, up);
        return this;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Turn.FromAngles(x, y, z);

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void RotateAbout(Vector3 worldAxis, float degrees) => Rotation = Turn.About(worldAxis, degrees) * Rotation;

    /// <summary>Swings about an axis of the world through a point.</summary>
    public void Orbit(Vector3 centre, Vector3 worldAxis, float degrees)
    {
        Position = centre + Vector3.Transform(Position - centre, Turn.About(worldAxis, degrees));
        RotateAbout(worldAxis, degrees);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in the object's own coordinates. An axis of zero scale counts as unscaled.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Vector3.Transform(offset, Quaternion.Inverse(localRotation)) / NonZero(localScale);
    }

    private static Vector3 NonZero(Vector3 scale) => new(NonZero(scale.X), NonZero(scale.Y), NonZero(scale.Z));

    private static float NonZero(float scale) => MathF.Abs(scale) < 1e-9f ? 1 : scale;

    private void MarkMoved()
    {
        // The descendants of a stale object are stale already.
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
