namespace Lull.Engine.Rendering;

/// <summary>The key light as one camera sees it: where it stands, and the part of the world that its shadows cover.</summary>
/// <param name="InView">The way to the light in the camera's axes.</param>
/// <param name="ToShadow">From the world to the light's view, in which the shadow area runs from -1 to 1.</param>
/// <param name="ShadowRadius">Half the area's width in world units; 0 when there are no shadows.</param>
public readonly record struct KeyLight(Vector3 InView, Matrix4x4 ToShadow, float ShadowRadius)
{
    /// <summary>The area moves in steps of this share of its radius, whole texels, so that shadows do not crawl.</summary>
    private const float AreaStep = 1f / 32;

    private const float AreaMargin = 1.2f;

    /// <summary>The area stays put until the casters are this share of the view's height nearer or farther.</summary>
    private const float FocusSlack = 0.5f;

    private const float FocusRatePerSecond = 3;

    public static KeyLight For(Camera camera, ReadOnlySpan<MeshDraw> meshes)
    {
        var turn = camera.Owner.Rotation;
        var towards = Lighting.TowardsKey.Normalized;
        var inWorld = Lighting.IsFixedInWorld ? towards : Vector3.Transform(towards, turn);
        var inView = Vector3.Transform(inWorld, Quaternion.Inverse(turn));
        if (Lighting.Shadow.A <= 0 || (Lighting.ShadowArea ?? AreaInView(camera, meshes)) is not var (centre, radius))
            return new(inView, Matrix4x4.Identity, 0);

        var facing = Turn.Facing(-inWorld, Lighting.IsFixedInWorld ? null : camera.Owner.Up);
        var toShadow = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(facing)) * Matrix4x4.CreateScale(1 / radius);
        toShadow.Translation = -Vector3.Round(Vector3.Transform(centre, toShadow) / AreaStep) * AreaStep;
        return new(inView, toShadow, radius);
    }

    private static (Vector3, float)? AreaInView(Camera camera, ReadOnlySpan<MeshDraw> meshes)
    {
        if (CasterDepth(camera, meshes) is { } wanted)
        {
            var focus = camera.ShadowFocus ?? wanted;
            var slack = FocusSlack * camera.HalfSizeAt(focus).Y;
            var nearEnough = Math.Clamp(focus, wanted - slack, wanted + slack);
            camera.ShadowFocus = Num.Lerp(focus, nearEnough, Num.Damping(FocusRatePerSecond, Clock.RealDelta));
        }
        if (camera.ShadowFocus is not { } depth)
            return null;
        var halfSize = camera.HalfSizeAt(depth);
        return (camera.Owner.Position + camera.Owner.Forward * depth, AreaMargin * MathF.Max(halfSize.X, halfSize.Y));
    }

    /// <summary>The mean distance of the casters whose middles are in view, the larger counting for more.</summary>
    private static float? CasterDepth(Camera camera, ReadOnlySpan<MeshDraw> meshes)
    {
        var view = camera.View;
        var (sum, weights) = (0f, 0f);
        foreach (ref readonly var draw in meshes)
        {
            var box = draw.Mesh.Bounds;
            var seen = Vector3.Transform(Vector3.Transform(box.Centre, draw.Matrix), view);
            var halfSize = camera.HalfSizeAt(seen.Z);
            if (!(seen.Z > camera.Near && seen.XY.Length() < halfSize.Length()))
                continue;
            var size = Vector3.TransformNormal(box.Size, draw.Matrix).Length() / halfSize.Y;
            // Anything much larger than the view is scenery, and says little of where the toy is.
            var weight = draw.Shade * size / (1 + size * size * size);
            (sum, weights) = (sum + weight * seen.Z, weights + weight);
        }
        return weights > 0 ? sum / weights : null;
    }
}
