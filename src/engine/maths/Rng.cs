namespace Lull.Engine.Maths;

/// <summary>The game's one source of chance, so that a seed repeats a whole run. Main thread only.</summary>
public static class Rng
{
    private static Random random = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InCircle => Num.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Num.Direction(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
