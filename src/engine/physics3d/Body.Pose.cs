using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

// Steps come at 50 Hz and frames do not, so between steps a dynamic body's object is shown part of the way from its
// previous pose to its true one. Any difference from what was shown is a move by hand, which the body then adopts.
public sealed partial class Body
{
    private const float RoundingShare = 2e-6f;

    private Pose previous;
    private Pose current;
    private Pose shown;
    private Vector3 shownLocalPosition;
    private int shownVersion;
    private int shownInPass;

    /// <summary>Where the body truly is; outside a physics step its object trails this by up to a step.</summary>
    public Vector3 Position
    {
        get => TruePose.Position;
        set
        {
            Owner.Position = value;
            NoticeMove();
            previous.Position = current.Position = value;
        }
    }

    public Quaternion Rotation
    {
        get => TruePose.Rotation;
        set
        {
            Owner.Rotation = value;
            NoticeMove();
            previous.Rotation = current.Rotation = Owner.Rotation;
        }
    }

    /// <summary>Set until the next step when the body got where it is without passing through the space between.</summary>
    internal bool HasJumped { get; set; }

    internal Pose TruePose
    {
        get
        {
            NoticeMove();
            return current;
        }
    }

    internal void BreakPath() => HasJumped = true;

    internal void NoticeMove()
    {
        if (!IsRunning || (IsKinematic && Owner.PoseVersion != shownVersion))
            AdoptObjectPose();
        else if (Owner.PoseVersion != shownVersion)
            AdoptChanges(Pose.Of(Owner));
    }

    internal void Arrive(Pose solved) => current = solved;

    internal void BeginStep() => previous = current;

    /// <summary>Puts the object a share of the way through the last step. Moves by hand must have been noticed.</summary>
    internal void Show(float blend, int pass)
    {
        if (shownInPass == pass)
            return;
        shownInPass = pass;
        // Placing an ancestor afterwards would carry this object off again.
        Above(Owner.Parent)?.Show(blend, pass);
        if (IsKinematic || !IsRunning)
            return;
        var isStill = previous.IsSame(current);
        if (!isStill || !shown.IsNear(current) || Owner.PoseVersion != shownVersion)
            Place(isStill || blend >= 1 ? current : Pose.Blend(previous, current, blend));
    }

    private void Settle()
    {
        NoticeMove();
        previous = current;
        if (!IsKinematic)
            Place(current);
    }

    private void Place(Pose pose)
    {
        (Owner.Position, Owner.Rotation) = (pose.Position, pose.Rotation);
        RememberShown();
    }

    private void AdoptObjectPose()
    {
        RememberShown();
        previous = current = shown;
    }

    // Only what was changed is adopted, so that holding one axis every frame does not rewind the others.
    private void AdoptChanges(Pose now)
    {
        var rounding = RoundingShare * (1 + now.Position.Length());
        var shift = now.Position - shown.Position;
        var changed = Vector3.GreaterThan(Vector3.Abs(shift), new(rounding));
        var isCarried = Owner.LocalPosition == shownLocalPosition;
        previous.Position = Vector3.ConditionalSelect(
            changed,
            isCarried ? previous.Position + shift : now.Position,
            previous.Position
        );
        current.Position = Vector3.ConditionalSelect(
            changed,
            isCarried ? current.Position + shift : now.Position,
            current.Position
        );
        HasJumped |= !isCarried && Convex.Largest(shift) > rounding;
        if (!Pose.AreNear(now.Rotation, shown.Rotation))
            previous.Rotation = current.Rotation = now.Rotation;
        RememberShown();
    }

    private void RememberShown() =>
        (shown, shownLocalPosition, shownVersion) = (Pose.Of(Owner), Owner.LocalPosition, Owner.PoseVersion);
}
