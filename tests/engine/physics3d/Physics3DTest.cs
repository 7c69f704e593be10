/*
 * Supplies the 3D physics tests with ready-made colliders and bodies, a step-exact clock and a
 * recorder of collision events. Block is the base for both Floor and Crate, and only Ball and
 * Crate add a Body, so the rest stay put unless a test moves them. A test usually builds props,
 * attaches a Listener through Listen, advances with Steps and then reads what was heard.
 */
namespace Lull.Engine.Tests.Physics3D;

/// <summary>The few props that the 3D physics tests are built from.</summary>
public abstract class Physics3DTest : EngineTest
{
    protected static BoxCollider Block(Vector3 at, Vector3 size, bool isTrigger = false) =>
        Add("Block").At(at).Attach(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>Its top is at y = 0.</summary>
    protected static BoxCollider Floor() => Block(new(0, -0.5f, 0), new(60, 1, 60));

    protected static Body Ball(Vector3 at, float radius = 0.5f, float bounce = 0) =>
        Add("Ball")
            .At(at)
            .With(
                new SphereCollider
                {
                    Radius = radius,
                    Surface = new() { Bounce = bounce },
                }
            )
            .Attach(new Body());

    protected static Body Crate(Vector3 at, float size = 1) => Block(at, new(size)).Owner.Attach(new Body());

    protected static Listener Listen(Component to) => to.Owner.Attach(new Listener());

    /// <summary>
    /// Measures the straight distance, not each axis by itself, and a distance of exactly the
    /// tolerance passes.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Hands the loop one physics step at a time, so tests can count steps exactly. Fifty make a
    /// second: TriggerTests has a body reach 9.81 after 50.
    /// </summary>
    protected static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Step(Clock.PhysicsStep);
    }

    /// <summary>Writes down enters and exits: square brackets for contacts and round ones for triggers.</summary>
    protected sealed class Listener : Component
    {
        /// <summary>
        /// Marks are kept in order of arrival, so "(()" means two enters before a single exit.
        /// </summary>
        public string Heard { get; private set; } = "";
        /// <summary>
        /// Contacts and triggers add to the same count.
        /// </summary>
        public int Stays { get; private set; }
        public Action<Contact>? Touched { get; set; }
        public Action<Collider>? Entered { get; set; }

        protected override void OnContactEnter(Contact contact)
        {
            Heard += "[";
            Touched?.Invoke(contact);
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactExit(Contact contact) => Heard += "]";

        protected override void OnTriggerEnter(Collider other)
        {
            // The mark is written before the callback runs, so it is there even if the callback
            // changes the scene.
            Heard += "(";
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard += ")";
    }
}
