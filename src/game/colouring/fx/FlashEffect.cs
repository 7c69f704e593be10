namespace Velmora.Colouring;

/// <summary>One flash each time it is shown: its picture on for a moment, off for a moment, and then it hides itself.</summary>
public sealed class FlashEffect : Component
{
    private const float Beat = 0.1f;

    public required SceneObject img;

    protected override void OnEnabled() => Run(Flash());

    private IEnumerable<Wait> Flash()
    {
        img.Active = true;
        yield return Wait.Seconds(Beat);
        img.Active = false;
        yield return Wait.Seconds(Beat);
        Owner.Active = false;
    }
}
