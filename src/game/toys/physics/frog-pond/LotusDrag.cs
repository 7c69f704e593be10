namespace Lull.Game.Toys.Physics.FrogPond;

/// <summary>A lily pad: it bumps softly against others, and drifts away for good past the pond's edge.</summary>
public sealed class LotusDrag : Component
{
    public const string Remover = "Globe";
    public const string Bumper = "P_1";

    public Lotus? _lotus;
    public required AudioSource audiosource;
    public SoundClip? hit;

    /// <summary>The frog on this pad, for the one pad that carries it at the start.</summary>
    public Frog? frog;

    public required Body rb;
    public float forceMagnitude = 20;

    public static bool IsPad(string tag) => tag is "Lotus_01" or "Lotus_02" or "Lotus_03" or "Lotus_04";

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Collider.Owner;
        if (Log.IsEnabled)
            Log.Info(other.Tag);
        if (other.Tag == Remover)
        {
            Owner.Active = false;
            return;
        }
        if (!(IsPad(other.Tag) || other.Tag == Bumper) || Toy.IsAdPanelOpen)
            return;
        // Louder the harder they meet, within the gentle speeds of floating pads.
        audiosource.PlayEffect(hit, volume: Math.Clamp(contact.RelativeVelocity.Length() / 2.5f, 0.3f, 1));
        Toy.Vibrate();
        if (LotusWaterGameController.instance?.isDragging == true && contact.Collider.Body is { } pushed)
            pushed.AddImpulse(-contact.Normal * forceMagnitude * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Remover)
            Owner.Active = false;
    }
}
