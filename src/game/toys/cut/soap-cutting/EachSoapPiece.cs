namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>One piece of a bar: held in the bar until the blade touches it, then loose.</summary>
public sealed class EachSoapPiece : Component
{
    /// <summary>The push that sends a cut piece off, along its forward axis.</summary>
    public const float Push = 100 * Clock.PhysicsStep;

    public required Body _rigid;
    public required Collider _col;
    public bool isCollided;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != KnifeDrag.BladeTag || isCollided)
            return;
        var controller = SoapCuttingController.instance;
        controller?.SoundFx(controller._cutSfx[0]);
        controller?.Vibration();
        isCollided = true;
        _rigid.IsKinematic = false;
        // Pushed a little above its middle, so that it tips over as it goes.
        _rigid.AddImpulseAt(Owner.Forward * Push, _rigid.WorldCentreOfMass + Owner.Up * 0.06f);
        Owner.SetParent(null);
        controller?._soap?.destroyer.destroyedSoapPiece.Add(Owner);
    }
}
