namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>A bead of colour on the lipstick that wobbles once the blade's tip runs through it.</summary>
public sealed class Drop : Component
{
    public required Animator anim;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == DragKnife.KnifeTag)
            anim.Enabled = true;
    }
}
