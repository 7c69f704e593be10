/*
 * Checks flat point, box, circle and ray queries, picking by pixel, and pointer presses, against
 * colliders placed by hand. The query tests ask straight after a change to a transform or to
 * Enabled, with no frame in between, so answers must come from the current state. The pointer and
 * allocation tests do run frames, since input and steady cost only show there.
 */
namespace Lull.Engine.Tests.Physics2D;

public class QueryTests : Physics2DTest
{
    [Fact]
    public void QueriesSeeCollidersAsTheyAreNow()
    {
        var box = Box(0, 0, width: 4);
        // The 4 by 1 box becomes 8 by 1 and stands upright, so it covers x from 9.5 to 10.5 and y
        // from -4 to 4. The negative scale mirrors it without changing its extent.
        box.Owner.At(10, 0).Turned(z: 90).Scaled(-2, 1, 0);
        Assert.Null(World2D.OverlapPoint(Vector2.Zero));
        // A ray without direction acts as a point test. (10, 3.9) is inside the turned box, while
        // (8, 0) would be inside only if the turn were ignored.
        Assert.Same(box, World2D.Raycast(new(10, 3.9f), Vector2.Zero)?.Collider);
        Assert.Null(World2D.Raycast(new(8, 0), Vector2.Zero));
        AssertNear(new(1, 8), box.Bounds.Size);
        box.Enabled = false;
        Assert.Null(World2D.OverlapPoint(new(10, 0)));
        box.Enabled = true;
        box.Owner.Scaled(0);
        Assert.Null(World2D.OverlapCircle(new(10, 0), 1));
    }

    [Fact]
    public void ConcaveShapesAndHolesAreExact()
    {
        var cup = Add().Attach(new PolygonCollider2D(Cup, Outlines.Circle(0.2f, new(0, 0.5f))));
        Assert.True(cup.Contains(new(1.5f, 2)));
        // The first point is in the open gap of the U, the second in the round hole cut into its
        // base.
        Assert.False(cup.Contains(new(0, 2)) || cup.Contains(new(0, 0.5f)));
        AssertNear(new(1, 2.5f), cup.ClosestPoint(new(0.4f, 2.5f)));
        Assert.Equal(new(1.5f, 2), cup.ClosestPoint(new(1.5f, 2)));
        // This box spans y from 1.5 to 4.5 inside the gap and touches neither wall nor base,
        // though it lies within the cup's bounds. The next one, turned flat, cuts both walls, and
        // the last encloses the cup without crossing its outline.
        Assert.Null(World2D.OverlapBox(new(0, 3), new(1, 3)));
        Assert.Same(cup, World2D.OverlapBox(new(0, 2), new(0.1f, 9), degrees: 90));
        Assert.Same(cup, World2D.OverlapBox(Vector2.Zero, new(20)));
    }

    [Fact]
    public void RaysMeetTheNearestColliderOfTheirLayers()
    {
        var (box, ball) = (Box(6, 0), Ball(3, 0).Owner);
        ball.Scaled(2).Layer = 4;
        // The scaled ball has radius 1, so its near side is at x = 2. The direction is 5 long, yet
        // the distance comes back in world units: 2, not 0.4.
        var hit = World2D.Raycast(Vector2.Zero, new(5, 0))!.Value;
        Assert.Equal((ball, 2, -Vector2.UnitX), (hit.Collider.Owner, hit.Distance, hit.Normal));
        // The mask 1 selects layer 0 only, so the ray passes the ball on layer 4 and meets the box
        // at 6 - 0.5 = 5.5.
        Assert.Equal(new(box, new(5.5f, 0), -Vector2.UnitX, 5.5f), World2D.Raycast(default, new(1, 0), layers: 1));
        Assert.Null(World2D.Raycast(Vector2.Zero, Vector2.UnitX, distance: 1.9f));
        Assert.Null(World2D.Raycast(Vector2.Zero, -Vector2.UnitX));
    }

    [Fact]
    public void WhatIsDrawnOnTopComesFirst()
    {
        var ordered = Add().With(new Look { Order = 1 }).Add("Child").At(0, 0, 5).Attach(new BoxCollider2D());
        var layered = Add().With(new Look { SortLayer = SortLayer.Foreground, Order = -9 }).Attach(new BoxCollider2D());
        var near = Add().At(0, 0, -1).Attach(new BoxCollider2D());
        var (early, late) = (Box(0, 0), Box(0, 0));
        var child = early.Owner.Add("Child").Attach(new BoxCollider2D());
        // Sort layer outranks order (-9 still wins), order outranks depth (z = 5 still beats -1),
        // and a collider takes both from a Look on its parent. Ties go to the later place in the
        // scene tree: child was made last but sits under early, so late precedes it.
        Assert.Equal([layered, ordered, near, late, child, early], World2D.OverlapPointAll(Vector2.Zero, []));
        Assert.Same(layered, World2D.OverlapPoint(Vector2.Zero));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PickFindsWhatTheCameraShowsAtAPixel(bool isFlat)
    {
        var box = Add().At(2, 3, 4).Attach(new BoxCollider2D { Size = new(0.2f) });
        // Without a camera there is no view to pick through, so the answer is null.
        Assert.Null(World2D.Pick(Vector2.Zero));
        var camera = isFlat ? Stage.Scene.AddFlatCamera() : Stage.Scene.AddCamera(new(0, 0, -10), Vector3.Zero);
        var pixel = camera.WorldToScreen(box.Owner.Position).XY;
        Assert.Same(box, World2D.Pick(pixel));
        Assert.Null(World2D.Pick(pixel + new Vector2(40, 0)));
    }

    [Theory]
    [InlineData(-3, "", "press drag release")]
    [InlineData(3, "press drag release", "")]
    public void APressGoesToTheNearerColliderAndFollowsThePointerAway(float solidZ, string flatHears, string solidHears)
    {
        Stage.Scene.AddFlatCamera();
        // The part has the collider and the carrier above it has the body. Both carry a Witness,
        // because a press on the part must reach the two of them alike.
        var carrier = Add().With(new Body2D { Kind = BodyKind2D.Kinematic }).Attach(new Witness());
        var flat = carrier.Owner.Add("Part").With(new BoxCollider2D()).Attach(new Witness());
        var solid = Add().At(0, 0, solidZ).With(new SphereCollider()).Attach(new Witness());
        // The first pass presses at the centre and drags to the corner, and the drag must go on
        // away from the collider. The second presses on the empty corner and drags to the centre,
        // which must add no word.
        foreach (var start in new[] { Screen.Size / 2, Vector2.Zero })
        {
            InputFeed.MoveMouse(start);
            InputFeed.PressMouse();
            Frames(1);
            InputFeed.MoveMouse(Screen.Size / 2 - start);
            Frames(3);
            InputFeed.ReleaseMouse();
            Frames(3);
        }
        Assert.Equal((flatHears, flatHears, solidHears), (flat.Heard, carrier.Heard, solid.Heard));
    }

    [Fact]
    public void SteadyFramesAndQueriesAllocateNothing()
    {
        Stage.Scene.AddFlatCamera();
        Floor();
        for (var i = 0; i < 20; i++)
            Box(i * 0.1f, 0.5f).IsTrigger = true;
        Ball(0, 0.5f).Velocity = new(0.1f, 0);
        // One list serves the whole test, so its storage has already grown when the measured run
        // begins.
        var found = new List<Collider2D>();
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                GameLoop.Step(0.02f);
                World2D.Pick(Screen.Size / 2);
                World2D.Raycast(new(0, 9), -Vector2.UnitY);
                World2D.OverlapBoxAll(Vector2.Zero, new(3), found);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run is thrown away: it pays for compilation and for buffers growing to their
        // steady size.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    /// <summary>
    /// Draws nothing; it only carries the sort layer and order that the ordering test needs.
    /// </summary>
    private sealed class Look : Drawable
    {
        public override void Draw(DrawList list) { }
    }
}
