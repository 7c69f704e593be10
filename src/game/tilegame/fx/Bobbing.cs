namespace Orvanta;

/// <summary>Bobs its object gently up and down about where it was placed, as a pointing hand does.</summary>
public sealed class Bobbing : Component
{
    /// <summary>How far it bobs, in its parent's units.</summary>
    public float Reach = 0.2f;

    public float Seconds = 0.9f;

    private Vector3 rest;
    private float start;

    protected override void OnEnabled()
    {
        rest = Owner.LocalPosition;
        start = Clock.Now;
    }

    protected override void OnDisabled() => Owner.LocalPosition = rest;

    protected override void OnFrame()
    {
        var phase = (Clock.Now - start) / Seconds * MathF.Tau;
        Owner.LocalPosition = rest + new Vector3(0, Reach * 0.5f * (1 - MathF.Cos(phase)), 0);
    }
}
