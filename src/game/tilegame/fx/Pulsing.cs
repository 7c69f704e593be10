namespace Orvanta;

/// <summary>Swells and settles while shown; once, it swells a single time and then hides.</summary>
public sealed class Pulsing : Component
{
    public bool Once;
    public float Seconds = 0.8f;

    private float start;

    protected override void OnEnabled() => start = Clock.Now;

    protected override void OnFrame()
    {
        var t = (Clock.Now - start) / Seconds;
        if (Once && t >= 1)
        {
            Owner.Active = false;
            return;
        }
        var swell = Once ? MathF.Sin(MathF.PI * t) : 0.5f * (1 - MathF.Cos(MathF.Tau * t));
        Owner.LocalScale = new Vector3(Once ? 0.4f + 0.8f * swell : 1 + 0.06f * swell);
    }
}
