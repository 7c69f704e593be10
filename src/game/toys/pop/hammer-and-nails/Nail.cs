namespace Lull.Game.Toys.Pop.HammerAndNails;

/// <summary>A nail standing out of the board, driven a step deeper by each strike until its head is flush.</summary>
public sealed class Nail : Component
{
    public const string Tag = "Nail";

    /// <summary>How far one strike drives a nail.</summary>
    public const float Step = 0.05f;

    public bool ispressed;
    public required Material changemt;

    /// <summary>From the board's middle to its faces, in the board's units: where a nail's head is flush.</summary>
    public required float faceDepth;

    public MeshRenderer? rend;

    /// <summary>How far the head stands out of the face it was driven into.</summary>
    public float Height => Vector3.Dot(Owner.LocalPosition, Normal) - faceDepth;

    /// <summary>Out of the face, in the board's frame: the nail's own z.</summary>
    private Vector3 Normal => Vector3.Transform(Vector3.UnitZ, Owner.LocalRotation);

    protected override void OnStart() => rend ??= Owner.FindChild("Head")?.Get<MeshRenderer>();

    /// <summary>One step deeper along the face's normal, whichever way the board is turned.</summary>
    public void Pressed()
    {
        if (ispressed)
            return;
        Owner.LocalPosition -= Normal * Step;
        if (Height >= 0)
            return;
        Owner.LocalPosition -= Normal * Height;
        var controller = HammerController.instance;
        if (controller is not null)
        {
            controller.count += 1;
            controller.currentnailCount += 1;
            controller.ShowCount(controller.count);
        }
        changeMt();
        ispressed = true;
        if (controller is not null && controller.currentnailCount == controller.nailcount)
            controller.ChangeScene();
    }

    public void changeMt()
    {
        if (rend is not null)
            rend.Material = changemt;
    }
}
