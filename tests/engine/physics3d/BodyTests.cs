/*
 * Checks how solid bodies answer pushes, drag, friction, locks, sleep and scene loads. Expected
 * values follow from mass, gravity and a physics step of 0.02 s, so a change to the step or to
 * default friction shifts them. Steps counts physics steps, while Frames lets drawn frames fall
 * between them.
 */
namespace Lull.Engine.Tests.Physics3D;

public class BodyTests : Physics3DTest
{
    [Theory]
    [InlineData("force", 1, 0)]
    [InlineData("impulse", 2, 0)]
    [InlineData("velocity", 4, 0)]
    [InlineData("torque", 0, 3)]
    [InlineData("at a point", 1, -3)]
    [InlineData("explosion", 0.75f, 0)]
    [InlineData("capped", 0, 7)]
    [InlineData("locked", 2, 0)]
    public void PushesGiveTheSpeedsThatTheyShould(string push, float speed, float spin)
    {
        var crate = Crate(default);
        (crate.Mass, crate.UsesGravity, crate.AngularDrag) = (2, false, 0);
        crate.Locks = push == "locked" ? AxisLocks.MoveY | AxisLocks.TurnZ : AxisLocks.None;
        // The crate must fall asleep first, so that each push also has to wake it.
        Seconds(3);
        Assert.True(crate.IsSleeping);
        // Force: 100 / 2 × 0.02 = 1. Explosion: at distance 1 of 4 it keeps 0.75 of its strength,
        // giving 0.75. A unit cube of mass 2 has inertia 1/3, so torque gives 50 × 0.02 × 3 = 3,
        // and an impulse of 2 applied 0.5 above the centre gives a spin of -1 × 3 = -3.
        Action act = push switch
        {
            "force" => () => crate.AddForce(new(100, 0, 0)),
            "impulse" => () => crate.AddImpulse(new(4, 0, 0)),
            "velocity" => () => crate.AddVelocity(new(4, 0, 0)),
            "torque" => () => crate.AddTorque(new(0, 0, 50)),
            "at a point" => () => crate.AddImpulseAt(new(2, 0, 0), new(0, 0.5f, 0)),
            "explosion" => () => crate.AddExplosionForce(100, new(-1, 0, 0), radius: 4),
            "capped" => () => crate.AngularVelocity = new(0, 0, 50),
            _ => () => crate.AddImpulseAt(new(4, 4, 0), new(0, 0.5f, 0)),
        };
        act();
        Steps(10);
        Near(new(speed, 0, 0), crate.Velocity);
        // Ten steps last 0.2 s, hence a fifth of the speed.
        Near(new(speed / 5, 0, 0), crate.Position);
        Near(new(0, 0, spin), crate.AngularVelocity);
    }

    [Fact]
    public void DragAndFrictionSlowThingsAndLocksHoldAgainstGravity()
    {
        Floor();
        // The four bodies travel along x in lanes 3 apart in z, so they do not meet.
        var (rough, icy, dragged, hung) = (
            Crate(new(0, 0.5f, 0)),
            Crate(new(0, 0.5f, 3)),
            Ball(new(0, 20, 6)),
            Ball(new(0, 5, 9))
        );
        icy.Owner.Get<Collider>().Surface = new() { Friction = 0 };
        (dragged.Drag, hung.Locks) = (5, AxisLocks.MoveY);
        rough.Velocity = icy.Velocity = hung.Velocity = new(4, 0, 0);
        Steps(100);
        // Sliding distance is v² / 2µg, with µ = 0.6: about 1.36. The icy crate keeps its speed
        // for 2 s and covers 8. The dragged ball settles where drag balances gravity, at 9.81 / 5.
        Assert.Equal(4 * 4 / (2 * 0.6f * 9.81f), rough.Position.X, 0.15f);
        Assert.Equal(8, icy.Position.X, 0.05f);
        Assert.Equal(-9.81f / 5, dragged.Velocity.Y, 0.25f);
        Near(new(8, 5, 9), hung.Position);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void ObjectsGlideEvenlyBetweenSteps(int frameRate)
    {
        FrameRate = frameRate;
        var ball = Ball(default);
        (ball.UsesGravity, ball.Velocity) = (false, new(6, 0, 0));
        Frames(5);
        for (var i = 0; i < 30; i++)
        {
            var before = ball.Owner.Position;
            // Writing z by hand each frame must stick and must not upset the smoothed motion along
            // x.
            ball.Owner.Position = before.WithZ(i);
            Frames(1);
            Near(new(before.X + 6f / frameRate, 0, i), ball.Owner.Position, 0.001f);
            // The shown position trails the body by at most one step of travel, 6 × 0.02 = 0.12.
            Assert.InRange(ball.Position.X - ball.Owner.Position.X, 0, 0.121f);
        }
    }

    [Fact]
    public void SleepersWakeForTeleportsPushersLostFloorsAndTilts()
    {
        var floor = Floor();
        var ball = Ball(new(0, 0.5f, 0));
        var pusher = Crate(new(3, 0.6f, 0));
        pusher.IsKinematic = true;
        // Brings the ball to rest and proves that it sleeps before the change, so movement
        // afterwards shows that the change woke it.
        void Disturb(Action change)
        {
            ball.Stop();
            Seconds(3);
            Assert.True(ball.IsSleeping);
            change();
            Seconds(1);
        }

        Disturb(() => ball.Owner.At(5, 2));
        Near(new(5, 0.5f, 0), ball.Position);
        Disturb(() =>
        {
            // Forty moves of 0.05 take the pusher from x = 3 to 5. Its face ends at 5.5, which
            // puts a ball of radius 0.5 beyond 6.
            for (var i = 0; i < 40; i++, Frames(1))
                pusher.Owner.Position += new Vector3(0.05f, 0, 0);
        });
        Assert.True(ball.Position.X > 6);
        Disturb(() => World3D.Gravity = new(0, -9.81f, 1));
        Assert.True(ball.Position.Z > 0.2f);
        // Gravity is straightened first, so the last case tests the lost floor alone.
        World3D.Gravity = new(0, -9.81f, 0);
        Disturb(floor.Owner.Destroy);
        Assert.True(ball.Position.Y < -3);
    }

    [Fact]
    public void ALoadFreesTheWorldButNotItsSurvivors()
    {
        Floor();
        var survivor = Ball(new(0, 0.5f, 0));
        survivor.Owner.KeepAcrossScenes();
        Crate(new(3, 1, 0)).Owner.Attach(new Hinge());
        World3D.Gravity = new(0, -100, 0);
        Seconds(1);
        Open(_ => { });
        // Only the survivor's collider may be left; the floor and the hinged crate go with their
        // scene.
        Assert.Single(World3D.OverlapSphere(default, 100));
        Steps(50);
        // One second of free fall at 9.81 shows that the load also undid the gravity of 100.
        Assert.Equal(-9.81f, survivor.Velocity.Y, 0.05f);
    }
}
