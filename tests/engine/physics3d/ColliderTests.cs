/*
 * Checks that solid colliders keep one shape for rays, overlaps and resting contacts while their
 * objects are moved, scaled, reparented or switched off. Many tests send the Down ray from y =
 * 100, so a hit distance is 100 minus the height of the surface. Queries right after a change must
 * see it without a step, and the resting tests then run the simulation on the same colliders.
 */
namespace Lull.Engine.Tests.Physics3D;

public class ColliderTests : Physics3DTest
{
    private static readonly Ray Down = new(new(0, 100, 0), -Vector3.UnitY);

    /// <summary>
    /// The box and the hull sit off their object's origin, so mixing up origin and shape centre
    /// would show. The box spans y from -0.25 to 0.75, the hull from -0.5 to 0.1.
    /// </summary>
    private static Collider Make(string shape) =>
        shape switch
        {
            "box" => new BoxCollider { Centre = new(0, 0.25f, 0) },
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = RodAxis.X, Radius = 0.25f },
            "cylinder" => new CylinderCollider { Height = 0.4f },
            _ => new HullCollider([
                new(-1, -0.5f, -1),
                new(1, -0.5f, -1),
                new(0, -0.5f, 1),
                new(-1, 0.1f, -1),
                new(1, 0.1f, -1),
                new(0, 0.1f, 1),
            ]),
        };

    [Theory]
    [InlineData("box", 0.75f, 0.25f)]
    [InlineData("sphere", 0.5f, 0.5f)]
    [InlineData("capsule", 0.25f, 0.25f)]
    [InlineData("cylinder", 0.2f, 0.2f)]
    [InlineData("hull", 0.1f, 0.5f)]
    public void ShapesFollowScaleForRaysAndForResting(string shape, float above, float below)
    {
        var thing = Add().At(0, 2).With(Make(shape)).With(new Body());
        Floor();
        foreach (var scale in new[] { 1, 2f })
        {
            thing.At(0, 2).Scaled(scale);
            var hit = World3D.Raycast(Down)!.Value;
            // Above and below are the reaches from the origin at scale 1. At scale 2 the box's top
            // is at 2 + 1.5 = 3.5 and it comes to rest with its origin at 0.5.
            Near(new(0, 2 + above * scale, 0), hit.Point, 0.002f);
            Near(Vector3.UnitY, hit.Normal, 0.03f);
            Seconds(3);
            Near(new(0, below * scale, 0), thing.Position, 0.02f);
        }
    }

    [Fact]
    public void QueriesSeeObjectsWhereTheyAreNow()
    {
        var (low, high) = (Floor(), Block(new(5, 3, 0), Vector3.One, isTrigger: true));
        var holder = Add();
        high.Owner.SetParent(holder);
        high.Owner.Layer = 4;
        // Moving the parent brings the block from x = 5 under the ray at 0, with its top at 3.5,
        // hence the distance of 96.5.
        holder.At(-5, 0);

        Assert.Equal([high, low], World3D.RaycastAll(Down).Select(hit => hit.Collider));
        Assert.Equal(96.5f, World3D.Raycast(Down)!.Value.Distance, 0.001f);
        Assert.Null(World3D.Raycast(Down, distance: 96));
        Assert.Same(low, World3D.Raycast(Down, layers: ~(1 << 4))?.Collider);
        // This ray starts inside the upper block, which it must not report.
        Assert.Same(low, World3D.Raycast(Down with { Origin = new(0, 3, 0) })?.Collider);
        // The block's nearest edge, at (0.5, 3.5), is about 0.707 from the sphere's centre,
        // between the two radii. A test on bounds alone would find it both times.
        Assert.Equal([high], World3D.OverlapSphere(new(1, 4, 0), 0.75f));
        Assert.Empty(World3D.OverlapSphere(new(1, 4, 0), 0.65f));
        holder.Active = false;
        Assert.Same(low, World3D.Raycast(Down)?.Collider);
    }

    [Fact]
    public void AZeroScaleBreaksNothing()
    {
        var card = Add().Scaled(2, 2, 0).Attach(new BoxCollider());
        Assert.Same(card, World3D.Raycast(new(new(0.9f, 0, -10), Vector3.UnitZ))?.Collider);
        Floor();
        var speck = Crate(new(5, 1, 0));
        // A second without size must leave no bad number behind: once scaled back, the crate has
        // to fall and rest as usual.
        speck.Owner.Scaled(0);
        Seconds(1);
        speck.Owner.At(5, 1).Scaled(1);
        Seconds(3);
        Assert.Equal(0.5f, speck.Position.Y, 0.01f);
    }

    [Fact]
    public void AMeshHoldsABallAndLetsItRollOverSeams()
    {
        // Two triangles share the diagonal from (-9, -9) to (9, 9). The ball rolls along z = 0 and
        // crosses that seam at x = 0, where it must neither hop nor catch.
        var mesh = new Mesh
        {
            Positions = [new(-9, 0, -9), new(-9, 0, 9), new(9, 0, 9), new(9, 0, -9)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        var shell = Add().Attach(new MeshCollider(mesh));
        Assert.Same(shell, World3D.Raycast(Down with { Origin = new(3, 9, 1) })?.Collider);
        var ball = Ball(new(-3, 2, 0));
        Seconds(1);
        ball.Velocity = new(4, 0, 0);
        for (var i = 0; i < 100; i++)
        {
            Steps(1);
            Near(new(ball.Position.X, 0.5f, 0), ball.Position, 0.02f);
        }
        Assert.True(ball.Position.X > 2);
    }

    [Fact]
    public void ChildCollidersJoinTheNearestBodyAndLeaveIt()
    {
        Floor();
        var table = Add().At(0, 3).Attach(new Body());
        var legs = new[] { -1f, 1f }.Select(x => table.Owner.Add("Leg").At(x, -1).Attach(new BoxCollider())).ToArray();
        var (whole, leg) = (Listen(table), Listen(legs[0]));
        Seconds(2);
        Near(new(0, 1.5f, 0), table.Position);
        // The legs hang 1 below the table's origin, so the centre of mass does too. The body hears
        // one contact per leg, and the leg only its own.
        Near(new(0, 0.5f, 0), table.WorldCentreOfMass);
        Assert.Equal(("[[", "["), (whole.Heard, leg.Heard));

        // One leg is moved out and the other disabled, which leaves the table without a shape: it
        // falls through the floor, while the loose leg stays in place with no body.
        legs[0].Owner.SetParent(null);
        legs[1].Enabled = false;
        Seconds(2);
        Assert.Null(legs[0].Body);
        Assert.True(table.Position.Y < -5);
        Near(new(-1, 0.5f, 0), legs[0].Owner.Position);
    }
}
