namespace Lull.Game.Toys.Physics.StoneThrowing;

/// <summary>The duck: a stone that reaches it makes it quack and flinch, and it paddles off to another place.</summary>
public sealed class Target : Component
{
    public const string Hit = "hit";

    public required AudioSource duckfx;
    public required Label countxt;
    public required Collider col;
    public required Animator anim;

    /// <summary>Hits so far.</summary>
    public int index;

    /// <summary>The stone that hit last: a stone that skips in and out of the duck's reach counts once.</summary>
    private SceneObject? hitBy;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != ThrowObject.StoneTag || other.Owner == hitBy)
            return;
        hitBy = other.Owner;
        targetHit();
        anim.SetTrigger(Hit);
        Run(_reset());
        StoneController.instance?.Respawn();
    }

    public void targetHit()
    {
        duckfx.PlayEffect();
        index++;
        countxt.Text = $"{index}";
        Toy.Vibrate();
    }

    private IEnumerable<Wait> _reset()
    {
        yield return Wait.Seconds(0.25f);
        StoneController.instance?.setTargetPosition();
    }
}
