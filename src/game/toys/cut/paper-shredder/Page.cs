namespace Lull.Game.Toys.Cut.PaperShredder;

/// <summary>A sheet on the desk: where it lay, and its two glides, back there or into the slot.</summary>
public sealed class Page : Component
{
    /// <summary>How much faster the glide into the slot goes than the glide back.</summary>
    public const float IntoSlotPace = 5;

    public Vector3 savedPos;
    public Quaternion savedRot;

    /// <summary>The finger holds it.</summary>
    public bool IsSelected;

    /// <summary>The glide back, and the glide into the slot.</summary>
    public float t;

    public bool islerpOn;

    public bool islerpOn1;

    public float t1;

    private static PapperShredder? Controller => PapperShredder.instance;

    protected override void OnFrame()
    {
        if (t < 1 && !IsSelected && islerpOn)
        {
            t += Clock.Delta;
            Owner.Position = Vector3.Lerp(Owner.Position, savedPos, MathF.Min(t, 1));
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, savedRot, Num.Clamp01(t));
        }
        else if (islerpOn)
        {
            if (Controller is { } controller)
                controller.isControlable = true;
            islerpOn = false;
        }

        if (t1 < 1 && islerpOn1)
        {
            t1 += IntoSlotPace * Clock.Delta;
            if (Controller is { } controller)
            {
                Owner.Position = Vector3.Lerp(Owner.Position, controller.pagepos.Position, MathF.Min(t1, 1));
                Owner.Rotation = Quaternion.Slerp(Owner.Rotation, controller.pagepos.Rotation, Num.Clamp01(t1));
            }
        }
        else if (islerpOn1)
        {
            islerpOn1 = false;
            Owner.Destroy();
            if (Controller is { } controller)
            {
                controller.ShowStrips(this);
                controller.ismachineOn = true;
            }
        }
    }
}
