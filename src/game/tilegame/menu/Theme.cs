namespace Orvanta;

/// <summary>One choice of the theme selector, with its mark.</summary>
public sealed class Theme : Component
{
    public required SceneObject selected;
}
