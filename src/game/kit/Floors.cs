namespace Lull.Game.Kit;

/// <summary>The soft, pale floor that a 3D toy stands on: it catches the toy's shadow and fades into the backdrop.</summary>
public static class Floors
{
    public static SceneObject AddSoftFloor(this Scene scene, Vector3 middle, float side = 16) =>
        scene
            .Add("Floor")
            .At(middle)
            .With(
                new MeshRenderer(
                    Shapes.Plane(new(side, side)),
                    Material.Matte(Color.White) with
                    {
                        Texture = Backdrops.Gradient(Color.Hex(0xfbeff0), Color.Hex(0xdcd2f7), glow: 0.5f),
                    }
                )
                {
                    CastsShadows = false,
                }
            );
}
