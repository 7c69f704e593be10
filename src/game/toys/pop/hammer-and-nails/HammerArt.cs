namespace Lull.Game.Toys.Pop.HammerAndNails;

/// <summary>The plank's, the nails' and the hammer's meshes and materials.</summary>
public static class HammerArt
{
    public static readonly Vector3 BoardSize = new(2.5f, 3.6f, 0.34f);

    /// <summary>How far a fresh nail's head stands out of the face: four strikes drive it in.</summary>
    public const float NailStands = 0.17f;

    public const float HeadRadius = 0.14f;
    public const float HeadThickness = 0.042f;

    private static readonly AssetFolder art = Art.Here();

    public static Mesh Board() => Shapes.RoundedBox(BoardSize, radius: 0.05f, steps: 3);

    public static Material Wood =>
        Material.Matte(Color.White) with
        {
            Texture = art.Svg("plank").ToSprite(detail: 0.5f),
            Gloss = 0.22f,
        };

    /// <summary>A nail's head, whose underside is at its origin, and its shank going down into the wood, along y.</summary>
    public static Mesh NailHead() =>
        Shapes.Lathe(
            [
                new(0, -0.36f),
                new(0.03f, -0.3f),
                new(0.03f, 0),
                new(HeadRadius * 0.96f, 0),
                new(HeadRadius, HeadThickness * 0.45f),
                new(HeadRadius * 0.75f, HeadThickness),
                new(0, HeadThickness),
            ],
            sides: 28
        );

    public static Material Steel => Material.Metal(Color.Hex(0xd9d6e6), gloss: 0.8f);

    /// <summary>A driven nail turns warm brass, so the finished ones read at a glance.</summary>
    public static Material Driven => Material.Metal(Color.Hex(0xffc45a), gloss: 0.9f);

    /// <summary>The head, a block along z whose face is at its origin.</summary>
    public static Mesh HammerHead() => Shapes.Cylinder(radius: 0.13f, height: 0.26f, bevel: 0.014f, sides: 28);

    public static Mesh HammerFace() => Shapes.Cylinder(radius: 0.155f, height: 0.06f, bevel: 0.022f, sides: 28);

    /// <summary>The back of the head, tapering away from the face.</summary>
    public static Mesh HammerPeen() => Shapes.Cone(radius: 0.13f, height: 0.12f, topRadius: 0.08f, bevel: 0.014f);

    public static Mesh Handle() => Shapes.Capsule(radius: 0.06f, height: 1.2f, sides: 16);

    public static Mesh Grip() => Shapes.Capsule(radius: 0.076f, height: 0.5f, sides: 16);

    public static Material HammerSteel => Material.Metal(Color.Hex(0xe4e1f2), gloss: 0.9f);

    public static Material HandleWood => Material.Plastic(Color.Hex(0xf0c9a0)) with { Gloss = 0.6f };

    public static Material GripRubber => Material.Plastic(Color.Hex(0x9d8cf2)) with { Gloss = 0.45f };
}
