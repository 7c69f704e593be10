namespace Lull.Game.Shell;

/// <summary>Hides its object a while after each time it is shown.</summary>
public sealed class DeactivateDelay : Component
{
    /// <summary>Real seconds, whatever the time scale.</summary>
    public int delay;

    protected override void OnEnabled() => Run(Deactivate());

    private IEnumerable<Wait> Deactivate()
    {
        yield return Wait.RealSeconds(delay);
        Owner.Active = false;
    }
}
