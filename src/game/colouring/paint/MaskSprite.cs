namespace Velmora.Colouring;

/// <summary>One blot of ink: a round mask that swells to its full size where it is put down.</summary>
public sealed class MaskSprite : Component
{
    private const float FirstScale = 0.6f;
    private const float ResetScale = 0.7f;

    public Vector3 finalScale = Vector3.One;
    public float speed = 6;

    private bool isStopped;
    private bool wasShown;

    /// <summary>Back in the pool, hidden, ready to swell again from a little larger than a fresh blot.</summary>
    public void ResetMask()
    {
        Owner.Active = false;
        Owner.LocalScale = new(ResetScale);
        isStopped = false;
    }

    protected override void OnEnabled()
    {
        if (!wasShown)
            Owner.LocalScale = new(FirstScale);
        wasShown = true;
        isStopped = false;
    }

    protected override void OnFrame()
    {
        if (isStopped)
            return;
        var share = Math.Min(1, speed * Clock.Delta);
        Owner.LocalScale += (finalScale - Owner.LocalScale) * share;
        if ((finalScale - Owner.LocalScale).LengthSquared() < 1e-10f)
            isStopped = true;
    }
}
