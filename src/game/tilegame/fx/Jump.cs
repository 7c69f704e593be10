/*
 * Moves its object through points in a cycle, one hop for each press of the key. OnFrame spots the
 * press and calls JumpToNextPoint, which picks the target and runs Hop as a routine. isJumping is
 * set before the routine and cleared on landing, which keeps key presses from starting a second
 * hop.
 */
namespace Orvanta;

/// <summary>Hops its object from point to point on an arc; the space bar starts each hop.</summary>
public sealed class Jump : Component
{
    public SceneObject[] points = [];
    public float jumpHeight = 2;
    public float jumpDuration = 1;
    public int currentPointIndex;
    public bool isJumping;

    private bool wasDown;

    protected override void OnStart()
    {
        if (points.Length < 2)
            Log.Info("You need at least two points to jump between.");
    }

    protected override void OnFrame()
    {
        // The host reports the space bar as the shake key.
        var isDown = Motion.IsShaking;
        // Only the change from up to down counts, so holding the key gives one hop.
        if (isDown && !wasDown && !isJumping && points.Length > 0)
            JumpToNextPoint();
        wasDown = isDown;
    }

    public void JumpToNextPoint()
    {
        isJumping = true;
        // Advances first, so from index 0 the first hop goes to point 1. An empty array would
        // divide by zero here.
        currentPointIndex = (currentPointIndex + 1) % points.Length;
        Run(Hop(points[currentPointIndex].Position));
    }

    private IEnumerable<Wait> Hop(Vector3 target)
    {
        var (start, began) = (Owner.Position, Clock.Now);
        while (true)
        {
            if (Vector3.Distance(Owner.Position, target) < 0.1f)
            {
                Owner.Position = target;
                isJumping = false;
                yield break;
            }
            var f = (Clock.Now - began) / jumpDuration;
            Owner.Position =
                start
                + (target - start) * Math.Clamp(f, 0, 1)
                + new Vector3(0, MathF.Abs(jumpHeight) * MathF.Sin(MathF.PI * f), 0);
            yield return Wait.Frame;
        }
    }
}
