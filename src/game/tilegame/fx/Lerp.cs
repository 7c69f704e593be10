/*
 * Runs valueToLerp from a start to an end value, one step a frame, for others to read.
 * RoutineFloatLerpTime stores its arguments in the shared fields before it starts the routine,
 * which reads them afresh each frame.
 */
namespace Orvanta;

/// <summary>A number that runs from one value to another over a set time.</summary>
public sealed class Lerp : Component
{
    public float lerpDuration = 3;
    public float startValue;
    public float endValue = 10;
    public float lerpSpeed = 5;
    public float valueToLerp;

    public static Lerp? inst => Live<Lerp>.Instance;

    protected override void OnCreated() => Live<Lerp>.PublishOrDestroy(this);

    public void RoutineFloatLerpTime(float start, float end, float time)
    {
        (startValue, endValue, lerpDuration) = (start, end, time);
        Run(ByTime());
    }

    private IEnumerable<Wait> ByTime()
    {
        for (var elapsed = 0f; elapsed < lerpDuration; elapsed += Clock.Delta)
        {
            valueToLerp = startValue + Math.Clamp(elapsed / lerpDuration, 0, 1) * (endValue - startValue);
            yield return Wait.Frame;
        }
        // Lands exactly on the end, since the loop stops short of it. A duration of zero or less
        // skips the loop and comes straight here.
        valueToLerp = endValue;
    }
}
