namespace Lull.Game.Toys.Physics.Darts;

/// <summary>A balloon by the board: it swells into place and then drifts on its string.</summary>
public sealed class Ballon : Component
{
    private const float SwellSeconds = 0.35f;

    public required Animator anim;

    protected override void OnCreated() => anim.Enabled = false;

    protected override void OnEnabled()
    {
        anim.Enabled = false;
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(1, SwellSeconds).With(Ease.InOutFlash).Then(() => anim.Enabled = true);
    }
}
