namespace Lull.Engine.Rendering;

/// <summary>Fades everything on and under its object at once.</summary>
public sealed class FadeGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>While false, presses go through the whole branch of the interface.</summary>
    public bool CatchesPresses { get; set; } = true;
}
