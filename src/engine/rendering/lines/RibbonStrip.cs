/*
 * Builds the mesh of a line or trail in three stages that must run in order: Begin resets the
 * buffers, Add collects points, and Draw lays rungs at each point and hands the triangles to the
 * draw list. Draw lets go of the ribbon and list, so another Begin must come before the next Draw.
 * All lengths and angles are measured in the plane across the facing direction, and each rung is
 * joined to the one before it.
 */
using System.Runtime.InteropServices;

namespace Lull.Engine.Rendering;

/// <summary>Turns a ribbon's points into triangles, as a ladder of rungs from its right edge to its left.</summary>
internal sealed class RibbonStrip
{
    /// <summary>The radians of a bend or an end that one rung may cover and still look round.</summary>
    private const float ArcStep = 0.26f;

    /// <summary>
    /// Steps no longer than this are dropped, so that no step between kept points is too short to
    /// give a heading.
    /// </summary>
    private const float ShortestStep = 1e-5f;

    private readonly List<(Vector3 Place, float Distance)> points = [];
    private readonly List<Vertex> corners = [];
    private readonly List<int> triangles = [];
    private Ribbon? ribbon;
    private DrawList? list;
    private Vector3 facing;
    private float unit;

    public void Begin(Ribbon ribbon, DrawList list, Vector3 facing, float unit)
    {
        (this.ribbon, this.list, this.facing, this.unit) = (ribbon, list, facing, unit);
        points.Clear();
        corners.Clear();
        triangles.Clear();
    }

    public void Add(Vector3 place)
    {
        // Compares with the last kept point, so tiny moves add up until one is long enough to
        // keep.
        if (points.Count == 0)
            points.Add((place, 0));
        else if (Seen(place - points[^1].Place).Length() is > ShortestStep and var step)
            points.Add((place, points[^1].Distance + step));
    }

    public void Draw(bool isClosed = false)
    {
        // Counted after near-duplicates are dropped. The first point is then added again, so four
        // corners become five points and four steps.
        isClosed &= points.Count > 2;
        if (isClosed)
            Add(points[0].Place);
        for (var i = 0; i < points.Count; i++)
        {
            var (isFirst, isLast) = (i == 0, i == points.Count - 1);
            // In that closed square, points 0 and 4 both bend from step 3 into step 0, which makes
            // the seam meet.
            if (isClosed || !(isFirst || isLast))
                Bend(KnotAt(i), StepAfter(isFirst ? points.Count - 2 : i - 1), StepAfter(isLast ? 0 : i), isFirst);
            if (!isClosed && isFirst)
                End(KnotAt(i), StepAfter(i).Normalized, isStart: true);
            if (!isClosed && isLast)
                End(KnotAt(i), StepAfter(i - 1).Normalized, isStart: false);
        }
        var paint = new Paint(ribbon!.Texture, ribbon.Blend);
        list!.Triangles(paint, CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(triangles));
        (ribbon, list) = (null, null);
    }

    /// <summary>
    /// Drops the part along facing, which must have length 1: facing +z, a step (3, 4, 5) becomes
    /// (3, 4, 0), of length 5.
    /// </summary>
    private Vector3 Seen(Vector3 step) => step - facing * Vector3.Dot(step, facing);

    /// <summary>A lone point has no way to go, and takes any so as to become a dot.</summary>
    private Vector3 StepAfter(int point) =>
        points.Count > 1
            ? Seen(points[point + 1].Place - points[point].Place)
            : Vector3.Transform(Vector3.UnitX, Turn.Facing(facing));

    private Knot KnotAt(int point)
    {
        var (place, distance) = points[point];
        // The first point skips the division, which for a lone point would be 0 / 0.
        var share = point == 0 ? 0 : distance / points[^1].Distance;
        return new(
            place,
            ribbon!.Width * ribbon.WidthAlong.At(share) * unit / 2,
            ribbon.TileLength > 0 ? distance / (ribbon.TileLength * unit) : share,
            list!.Pack(ribbon.Color * ribbon.ColorAlong.At(share))
        );
    }

    private void End(Knot knot, Vector3 heading, bool isStart)
    {
        var left = Vector3.Cross(facing, heading) * knot.Radius;
        var outwards = heading * (isStart ? -knot.Radius : knot.Radius);
        // Round ends take (int)(1.571 / 0.26) = 6 steps of 15 degrees. Square ends take none,
        // which leaves one rung of full width at the point itself.
        var steps = ribbon!.HasRoundEnds ? (int)(MathF.PI / 2 / ArcStep) : 0;
        for (var i = 0; i <= steps; i++)
        {
            // The start opens from its tip to full width and the end closes the other way, so the
            // rungs keep their order along the ribbon.
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (isStart ? steps - i : i) / Math.Max(1, steps));
            Rung(knot, outwards * sin - left * cos, outwards * sin + left * cos);
        }
    }

    /// <param name="onlyLeaves">At the start of a closed ribbon, whose bend is drawn when it comes round again.</param>
    private void Bend(Knot knot, Vector3 before, Vector3 after, bool onlyLeaves)
    {
        var heading = Vector3.Normalize(before);
        var left = Vector3.Cross(facing, heading);
        // Signed: positive bends to the left, which makes the left edge the inner one.
        var turn = MathF.Atan2(Vector3.Dot(after, left), Vector3.Dot(after, heading));
        var overhang = knot.Radius * MathF.Tan(turn / 2);
        // Where the two left edges cross. For a left turn of 90 degrees and radius 1 the overhang
        // is 1, so the crossing lies one to the left and one back.
        var mitre = left * knot.Radius - heading * overhang;
        if (MathF.Abs(turn) < ArcStep)
        {
            Rung(knot, -mitre, mitre);
            return;
        }

        // Where there is room the inner edges meet in one point, so that a see-through ribbon does not cover itself.
        var hasRoom = MathF.Abs(overhang) <= MathF.Min(before.Length(), after.Length());
        var steps = (int)MathF.Ceiling(MathF.Abs(turn) / ArcStep);
        // The outer edge sweeps from square to the old heading to square to the new one; 90
        // degrees takes 7 steps and 8 rungs. A closed start lays just the last of these, where the
        // final bend will end.
        for (var i = onlyLeaves ? steps : 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(turn * i / steps);
            var edge = (left * cos - heading * sin) * knot.Radius;
            Rung(knot, hasRoom && turn < 0 ? -mitre : -edge, hasRoom && turn > 0 ? mitre : edge);
        }
    }

    private void Rung(Knot knot, Vector3 right, Vector3 left)
    {
        var at = corners.Count;
        corners.Add(new(knot.Place + right, new(knot.U, 0), knot.Color));
        corners.Add(new(knot.Place + left, new(knot.U, 1), knot.Color));
        // Two triangles fill the gap to the previous rung, whose corners are at - 2 (right) and at
        // - 1 (left). The first rung has none to join.
        ReadOnlySpan<int> backToLastRung = [at - 2, at, at + 1, at - 2, at + 1, at - 1];
        if (at > 0)
            triangles.AddRange(backToLastRung);
    }

    private readonly record struct Knot(Vector3 Place, float Radius, float U, uint Color);
}
