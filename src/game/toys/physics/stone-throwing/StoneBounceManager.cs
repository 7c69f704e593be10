namespace Lull.Game.Toys.Physics.StoneThrowing;

/// <summary>The lake: a stone that meets it skips up again, and after its second skip sinks.</summary>
public sealed class StoneBounceManager : Component
{
    public const float SkipImpulse = 6;

    /// <summary>Skips of the stone in play.</summary>
    public int count;

    /// <summary>The rings spread where a stone skips.</summary>
    public required Template rings;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag != ThrowObject.StoneTag || contact.Collider.Body is not { } stone)
            return;
        stone.AddImpulse(Vector3.UnitY * SkipImpulse);
        count++;
        SoundsManager.SMInstance?.PlaySound(1);
        rings.Spawn(position: new Vector3(contact.Point.X, Owner.Position.Y + 0.01f, contact.Point.Z));
        if (count < 2)
            return;
        count = 0;
        contact.Collider.IsTrigger = true;
        StoneController.instance?.Respawn();
    }
}
