namespace Lull.Game.Toys.Physics.Basketball;

/// <summary>A ball of the set: it bounces with a knock, scores once through the ring, and goes after it has landed.</summary>
public sealed class BasketBall : Component
{
    private const float RetiresSeconds = 5;

    /// <summary>A knock this hard, in metres a second, is heard at full loudness.</summary>
    private const float LoudestKnock = 9;

    public required Body rb;

    /// <summary>The ball may still score.</summary>
    public bool isCollided;

    /// <summary>The ball has touched the floor and is retired.</summary>
    public bool isSpanwed;

    public required AudioSource audiosource;
    public required SoundClip bounce_clip;
    public required SoundClip goal_clip;
    public bool is_pocket;

    public void InActiveItSelf() => Owner.Active = false;

    public void SoundFx(SoundClip clip, float volume = 1)
    {
        if (!isSpanwed)
            audiosource.PlayOnce(clip, volume);
    }

    protected override void OnContactEnter(Contact contact)
    {
        var force = Num.Clamp01(contact.RelativeVelocity.Length() / LoudestKnock);
        SoundFx(bounce_clip, 0.25f + 0.75f * force);
        if (contact.Collider.Owner.Tag != BasketBallController.FloorTag)
            return;
        BasketBallController.instance?.isSapawned = true;
        if (isSpanwed)
            return;
        isSpanwed = true;
        After(RetiresSeconds, InActiveItSelf);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (BasketBallController.instance is not { } game)
            return;
        switch (other.Owner.Tag)
        {
            case BasketBallController.HookTag when isCollided:
                Toy.NaturalBreak();
                game.isSapawned = true;
                SoundFx(goal_clip);
                game.counttext.Active = true;
                game.ConfettiParticles(BasketBallController.ConfettiTag)?.Active = true;
                isCollided = false;
                is_pocket = true;
                break;
            case BasketBallController.NetTopTag when is_pocket:
                game.net_anim.Play("Bone1");
                break;
            case BasketBallController.NetBottomTag when is_pocket:
                game.net_anim.Play("Bone2");
                is_pocket = false;
                break;
        }
    }
}
