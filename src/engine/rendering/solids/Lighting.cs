namespace Lull.Engine.Rendering;

/// <summary>The light that meshes stand in. Every scene starts with a studio that suits most toys, and may change it.</summary>
public static class Lighting
{
    static Lighting() => Reset();

    /// <summary>The way to the key light, in the camera's axes unless <see cref="IsFixedInWorld"/>.</summary>
    public static Vector3 TowardsKey { get; set; }

    /// <summary>Keeps the key light, and so the shadows, still while the camera turns.</summary>
    public static bool IsFixedInWorld { get; set; }

    public static Color Key { get; set; }

    /// <summary>The soft light on what faces up the screen; shiny things mirror it.</summary>
    public static Color Sky { get; set; }

    /// <summary>The soft light on what faces down the screen; shiny things mirror it.</summary>
    public static Color Ground { get; set; }

    /// <summary>What shadows lean towards. Its alpha is their depth, and 0 turns them off.</summary>
    public static Color Shadow { get; set; }

    /// <summary>Multiplies the width of a shadow's soft edge; from about 0.5 to 2.</summary>
    public static float ShadowSoftness { get; set; }

    /// <summary>
    /// The ball of the world in which shadows fall; a smaller one gives finer shadows. Left null it covers what the
    /// camera sees at the distance of the things that cast them.
    /// </summary>
    public static (Vector3 Centre, float Radius)? ShadowArea { get; set; }

    internal static void Reset()
    {
        (TowardsKey, IsFixedInWorld) = (new(-0.42f, 0.6f, -0.68f), false);
        (Key, Sky, Ground) = (Color.White, Color.Hex(0xf6f6ff), Color.Hex(0xcdbfdc));
        (Shadow, ShadowSoftness, ShadowArea) = (Color.Hex(0x2a1f4a, 0.42f), 1, null);
    }
}
