namespace Lull.Engine.Rendering;

public static partial class Shapes
{
    /// <summary>
    /// Gives an outline in x and y, concave or not, a thickness along z. The texture covers the outline's bounding
    /// rectangle, as seen from -z.
    /// </summary>
    /// <param name="bevel">The radius of the rounding on the edges. It narrows where the outline has no room for it.</param>
    /// <param name="creaseAngle">Corners that turn by more degrees than this stay sharp.</param>
    public static Mesh Extrusion(
        Vector2[] outline,
        float depth,
        float bevel = 0,
        Vector2[][]? holes = null,
        int bevelSteps = 3,
        float creaseAngle = Rim.UsualCrease
    )
    {
        bevel = Math.Clamp(bevel, 0, depth / 2);
        var loops = (holes ?? [])
            .Prepend(outline)
            .Select((loop, i) => Rim.Distinct(Polygon.Wound(loop, anticlockwise: i == 0), isLoop: true))
            .ToArray();
        var walls = loops.SelectMany(Rim.Edges).ToArray();
        var faces = Array.ConvertAll(loops, loop => Inset(loop, bevel, walls));
        var bounds = Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var steps = bevel > 0 ? bevelSteps : 0;
        var builder = new MeshBuilder();

        foreach (var (loop, face) in loops.Zip(faces))
        {
            var rim = Rim.Along(loop, isLoop: true, creaseAngle);
            builder.AddSheet(2 * (steps + 1), rim.Count, (ring, row) => WallCorner(rim[row], face, ring));
        }
        var fill = Polygon.Triangulate(faces[0], faces.Skip(1));
        AddFace(side: 1);
        fill.Reverse();
        AddFace(side: -1);
        return builder.Build();

        MeshCorner Corner(Vector2 point, float z, Vector3 normal) =>
            new(point.WithZ(z), normal, (point - bounds.Min) / bounds.Size);

        // The rings climb over the front bevel and then come down the back one.
        MeshCorner WallCorner(RimPoint at, Vector2[] face, int ring)
        {
            var (side, fromWall) = ring <= steps ? (-1, steps - ring) : (1, ring - steps - 1);
            var (outwards, sideways) = steps == 0 ? (1, 0) : float.SinCosPi(0.5f - 0.5f * fromWall / steps);
            var point = Vector2.Lerp(face[at.Index], at.Point, outwards);
            var z = depth / 2 - bevel * (1 - sideways);
            return Corner(point, side * z, (at.Normal * outwards).WithZ(side * sideways));
        }

        void AddFace(int side)
        {
            var indices = fill.Distinct()
                .ToDictionary(p => p, p => builder.AddCorner(Corner(p, side * depth / 2, new(0, 0, side))));
            for (var i = 0; i < fill.Count; i += 3)
                builder.AddTriangle(indices[fill[i]], indices[fill[i + 1]], indices[fill[i + 2]]);
        }
    }

    /// <summary>Moves a loop into the solid, by less where it would pass its neighbours or meet a wall that faces it.</summary>
    private static Vector2[] Inset(Vector2[] loop, float distance, Segment[] walls)
    {
        const float Shrink = 0.9f;
        return
        [
            .. loop.Select(
                (point, i) => Moved(loop[(i + loop.Length - 1) % loop.Length], point, loop[(i + 1) % loop.Length])
            ),
        ];

        Vector2 Moved(Vector2 before, Vector2 point, Vector2 after)
        {
            var (a, b) = (new Segment(before, point).Normal, new Segment(point, after).Normal);
            var mitre = -(a + b) / MathF.Max(1 + Vector2.Dot(a, b), 1e-3f);
            var slide = Vector2.Cross(mitre, a);
            var shorterEdge = MathF.Min(Vector2.Distance(before, point), Vector2.Distance(point, after));
            var isConvex = Vector2.Cross(a, b) > 0;
            var reach = isConvex ? MathF.Min(distance, Shrink * shorterEdge / 2 / MathF.Abs(slide)) : distance;
            reach = MathF.Min(reach, 3 * distance / mitre.Length());
            while (reach > Rim.Speck && !HasRoom(point + mitre * reach / Shrink, reach / Shrink))
                reach *= Shrink;
            return point + mitre * reach;
        }

        bool HasRoom(Vector2 point, float room) => walls.All(wall => wall.DistanceTo(point) > 0.98f * room);
    }
}
