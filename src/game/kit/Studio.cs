namespace Lull.Game.Kit;

/// <summary>The light and floor that the 3D toys share: one key light from above, still as the camera moves.</summary>
public static class Studio
{
    /// <param name="towardsKey">Towards the key light; its x is the player's left when the camera looks along +z.</param>
    public static void Light(Vector3 towardsKey)
    {
        Lighting.TowardsKey = towardsKey;
        Lighting.IsFixedInWorld = true;
        Lighting.Sky = Color.Hex(0xf8f4ff);
        Lighting.Ground = Color.Hex(0xc9b9e0);
        Lighting.ShadowSoftness = 1.3f;
    }

    /// <summary>A soft blush-to-lilac floor that catches the toys' shadows.</summary>
    public static Material Floor =>
        Material.Matte(Color.White) with
        {
            Texture = Backdrops.Gradient(Color.Hex(0xfbeff0), Color.Hex(0xdcd2f7), glow: 0.5f),
        };

    /// <summary>Lays the floor, a square of <paramref name="side"/> units, level at <paramref name="middle"/>; it casts nothing.</summary>
    public static SceneObject AddSoftFloor(this Scene scene, Vector3 middle, float side = 16) =>
        scene
            .Add("Floor")
            .At(middle)
            .With(new MeshRenderer(Shapes.Plane(new(side, side)), Floor) { CastsShadows = false });

    /// <summary>A wall that shows nothing but the soft shadow of what stands before it, facing the camera at this depth.</summary>
    public static SceneObject AddShadowWall(this Scene scene, float depth, float strength, float side = 14) =>
        scene
            .Add("Wall")
            .At(0, 0, depth)
            .Turned(x: -90)
            .With(
                new MeshRenderer(Shapes.Plane(new(side, side)), Material.ShadowOnly(strength)) { CastsShadows = false }
            );
}
