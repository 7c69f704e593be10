namespace Lull.Game.Shell;

/// <summary>Ends the scroll hint when its animation is over.</summary>
public sealed class Scroller : Component
{
    public required Component anim;

    public void Inactive() => anim.Enabled = false;
}
