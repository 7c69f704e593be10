namespace Lull.Engine.Rendering;

/// <summary>Where particles are born and which way they set off, in the emitter's own axes.</summary>
public readonly struct EmitterShape
{
    private readonly Vector3 extents;
    private readonly float halfAngle;
    private readonly Form form;

    private EmitterShape(Form form, Vector3 extents, float degrees = 0) =>
        (this.form, this.extents, halfAngle) = (form, extents, degrees / 2);

    private enum Form
    {
        Circle,
        Ring,
        Sphere,
        Fan,
        Cone,
    }

    /// <summary>From within a circle in the x-y plane, outwards.</summary>
    public static EmitterShape Circle(float radius = 0) => new(Form.Circle, new(radius));

    /// <summary>From the rim of a circle in the x-y plane, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(Form.Ring, new(radius));

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(Form.Sphere, new(radius));

    /// <summary>From a line along x, towards +y in a flat fan that is this many degrees wide.</summary>
    public static EmitterShape Fan(float degrees, float width = 0) => Box(new(width, 0, 0), degrees);

    /// <summary>From anywhere in a box, towards +y in a flat fan that is this many degrees wide.</summary>
    public static EmitterShape Box(Vector3 size, float degrees = 0) => new(Form.Fan, size / 2, degrees);

    /// <summary>From a disc in the x-z plane, towards +y in a cone that is this many degrees wide.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(Form.Cone, new(radius), degrees);

    internal (Vector3 Place, Vector3 Heading) Draw(Random random)
    {
        var around = Num.Direction(360 * random.NextSingle());
        var depth = random.NextSingle();
        switch (form)
        {
            case Form.Sphere:
                var z = Signed(random);
                var outwards = (around * MathF.Sqrt(1 - z * z)).WithZ(z);
                return (outwards * extents * MathF.Cbrt(depth), outwards);
            case Form.Fan:
                var place = new Vector3(Signed(random), Signed(random), Signed(random)) * extents;
                return (place, Num.Direction(90 + halfAngle * Signed(random)).WithZ(0));
            case Form.Cone:
                var level = new Vector3(around.X, 0, around.Y);
                var lean = Num.Direction(halfAngle * MathF.Sqrt(random.NextSingle()));
                return (level * extents * MathF.Sqrt(depth), Vector3.UnitY * lean.X + level * lean.Y);
            default:
                return (around.WithZ(0) * extents * (form == Form.Ring ? 1 : MathF.Sqrt(depth)), around.WithZ(0));
        }
    }

    private static float Signed(Random random) => 2 * random.NextSingle() - 1;
}
