namespace Lull.Game.Toys.Cut.Crusher;

/// <summary>A whole object: it hangs until released, and the first touch of the rollers breaks it into its pieces.</summary>
public sealed class CrushedObjects : Component
{
    public const int Glass = 0;
    public const int China = 1;

    public required Body _rb;

    /// <summary>Its pieces, made where it breaks.</summary>
    public required Template _newspawnObj;

    /// <summary>What it is made of, which says how it sounds: glass, china, or anything else, which breaks silently.</summary>
    public int _crushObjects;

    /// <summary>Already broken.</summary>
    public bool iscollide;

    /// <summary>Lets it fall.</summary>
    public void Init() => _rb.IsKinematic = false;

    protected override void OnContactEnter(Contact contact)
    {
        if (iscollide || contact.Collider.Owner.Tag != CrusherController.RollerTag)
            return;
        iscollide = true;
        var pieces = _newspawnObj.Spawn(position: Owner.Position, rotation: Owner.Rotation);
        pieces.Get<NewSpawnObjects>().MakeUnChild(_rb.Velocity);
        var controller = CrusherController.instance;
        if (_crushObjects == China)
            controller?.SoundFx(controller.plate_clip);
        else if (_crushObjects == Glass)
            controller?.SoundFx(controller.glass_clip);
        Owner.Destroy();
    }
}
