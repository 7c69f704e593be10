namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>One lipstick: its tremble, and the animators of its slices in the order the knife cuts them.</summary>
public sealed class LIpstick : Component
{
    public required ShakeTheObject _shake;
    public required Animator[] anim;
    public Collider? col;
    public Bubble[] bubble = [];
}
