namespace Lull.Game.Toys.Pop.Balloons;

/// <summary>One balloon of the wall: its body, and the burst that takes its place when it pops.</summary>
public sealed class BalloonClick : Component
{
    /// <summary>Seconds for the shreds to settle, after which a popped balloon is no longer kept.</summary>
    public const float BurstSeconds = 1.4f;

    public required SpriteRenderer sr;

    /// <summary>Hidden until the balloon pops; its effects hide themselves when they are done.</summary>
    public required SceneObject blastSprite;

    public void DestroyBalloon()
    {
        sr.Enabled = false;
        blastSprite.Active = true;
        BalloonSpawner.instance?.checkBalloons();
        Toy.Vibrate();
        // A popped balloon is gone for good: each new wall is made afresh, so the old one would only pile up.
        After(BurstSeconds, Owner.Destroy);
    }

    public void Resetbubble()
    {
        sr.Enabled = true;
        blastSprite.Active = false;
    }
}
