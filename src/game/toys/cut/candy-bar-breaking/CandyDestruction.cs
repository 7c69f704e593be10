namespace Lull.Game.Toys.Cut.CandyBarBreaking;

/// <summary>One piece of a candy bar: held in the bar, then loose, knocking once where it lands, and gone soon after.</summary>
public sealed class CandyDestruction : Component
{
    public const string Candy = "Candy";
    public const string Floor = "P_1";

    /// <summary>A knock harder than this, relative speed times mass, is heard.</summary>
    public const float Heard = 0.15f;

    public required Body rb;
    public required AudioSource audiosource;
    public SoundClip? hitClip;

    /// <summary>0 until the piece has made its landing sound, then 1.</summary>
    public int index;

    public float mass;

    /// <summary>Sent off: it lies a while where it fell, then shrinks away.</summary>
    public void DestroyItself() => Run(_des());

    private IEnumerable<Wait> _des()
    {
        yield return Wait.Seconds(3.5f);
        Owner.ScaleTo(Vector3.Zero, 0.5f);
        yield return Wait.Seconds(0.5f);
        Owner.Destroy();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag is not (Candy or Floor))
            return;
        mass = rb.Mass;
        if ((contact.RelativeVelocity * mass).Length() <= Heard || !Settings.Sound || index != 0)
            return;
        index = 1;
        if (!audiosource.IsPlaying)
            // Louder the harder it lands, within a candy's range of drops.
            audiosource.PlayOnce(hitClip, volume: Math.Clamp(contact.RelativeVelocity.Length() / 9, 0.35f, 1));
    }
}
