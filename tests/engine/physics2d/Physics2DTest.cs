/*
 * Supplies an outline, prop builders and a callback recorder to the flat physics tests. The
 * builders add an object, place it and return the attached component, from which a test reaches
 * the object through Owner. Witness turns engine callbacks into words in order of arrival.
 */
namespace Lull.Engine.Tests.Physics2D;

/// <summary>The props that the tests of flat physics share.</summary>
public abstract class Physics2DTest : EngineTest
{
    /// <summary>
    /// A U shape, 4 wide and 3 high, listed clockwise. Walls and base are 1 thick, and the gap
    /// between x = -1 and 1 is open above y = 1.
    /// </summary>
    protected static readonly Vector2[] Cup =
    [
        new(-2, 0),
        new(-2, 3),
        new(-1, 3),
        new(-1, 1),
        new(1, 1),
        new(1, 3),
        new(2, 3),
        new(2, 0),
    ];

    /// <summary>
    /// With hands back the object and Attach the new component, so the body has to come last in the
    /// chain.
    /// </summary>
    protected static Body2D Ball(float x, float y, float bounce = 0, float gravityScale = 1) =>
        Add("Ball")
            .At(x, y)
            .With(new CircleCollider2D { Surface = new() { Bounce = bounce } })
            .Attach(new Body2D { GravityScale = gravityScale });

    protected static BoxCollider2D Box(float x, float y, float width = 1, float height = 1) =>
        Add("Box").At(x, y).Attach(new BoxCollider2D { Size = new(width, height) });

    /// <summary>Its top is at y = 0.</summary>
    protected static BoxCollider2D Floor() => Box(0, -0.5f, width: 40);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");

    /// <summary>Lists the callbacks it gets, with runs of one kind counted once.</summary>
    protected sealed class Witness : Component
    {
        private readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);
        /// <summary>
        /// Set again at each enter, so after several contacts it holds the latest one.
        /// </summary>
        public Contact2D First { get; private set; }
        public Action? OnEnter { get; init; }

        protected override void OnContactEnter(Contact2D contact)
        {
            First = contact;
            heard.Add("hit");
            // Runs after the contact and the word are stored, so the record is complete even if
            // the action throws or destroys the owner.
            OnEnter?.Invoke();
        }

        protected override void OnContactStay(Contact2D contact) => HearLasting("touch");

        protected override void OnContactExit(Contact2D contact) => heard.Add("part");

        protected override void OnTriggerEnter(Collider2D other) => heard.Add("enter");

        protected override void OnTriggerStay(Collider2D other) => HearLasting("stay");

        protected override void OnTriggerExit(Collider2D other) => heard.Add("exit");

        protected override void OnPress() => heard.Add("press");

        protected override void OnDrag() => HearLasting("drag");

        protected override void OnRelease() => heard.Add("release");

        /// <summary>
        /// Looks at the last word only: another word in between starts a new run, as in "stay exit
        /// enter stay".
        /// </summary>
        private void HearLasting(string what)
        {
            if (heard.Count == 0 || heard[^1] != what)
                heard.Add(what);
        }
    }
}
