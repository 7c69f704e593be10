using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>The triangles of a mesh as a two-sided shell, for hollow scenery such as a bowl. A falling body needs a hull.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private Vector3[][] triangles = Split(mesh);

    /// <summary>Set it again to take up changes to the mesh.</summary>
    public Mesh Mesh
    {
        get;
        set => (field, triangles) = (value, Reshaped(Split(value)));
    } = mesh;

    private protected override void Describe(List<Convex> parts, Vector3 scale)
    {
        foreach (var corners in triangles)
            parts.Add(Convex.Hull(Centre * scale, corners, scale));
    }

    private static Vector3[][] Split(Mesh mesh) =>
        [
            .. mesh
                .Triangles.Select(index => mesh.Positions[index])
                .Chunk(3)
                .Where(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) != Vector3.Zero),
        ];
}
