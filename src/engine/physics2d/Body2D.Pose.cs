namespace Lull.Engine.Physics2D;

// Keeps the body and its object together. Between steps the object shows a blend of the last two poses.
public sealed partial class Body2D
{
    private Pose2D previous;
    private Pose2D shown;
    private bool isShownAtRest;

    /// <summary>Where the body really is. The angle runs on past a full turn.</summary>
    internal Pose2D Pose { get; private set; }

    /// <summary>How far the last step carried it.</summary>
    internal Vector2 Travel => Pose.Position - previous.Position;

    /// <summary>Teleports the body along each axis on which something else has moved the object.</summary>
    internal void FollowObject()
    {
        var seen = Pose2D.Of(Owner);
        if (seen == shown)
            return;
        // Reading an angle back through a turned parent is not exact.
        var isTurned = MathF.Abs(Num.DeltaAngle(shown.Angle, seen.Angle)) > 1e-3f;
        var angle = Pose.Angle + Num.DeltaAngle(Pose.Angle, seen.Angle);
        var kept = Vector2.Equals(seen.Position, shown.Position);
        Pose2D Teleported(Pose2D pose) =>
            new(Vector2.ConditionalSelect(kept, pose.Position, seen.Position), isTurned ? angle : pose.Angle);

        (previous, Pose) = (Teleported(previous), Teleported(Pose));
        shown = isTurned ? seen : seen with { Angle = shown.Angle };
    }

    internal void Show(float blend)
    {
        var isAtRest = previous == Pose;
        // A body that is not dynamic rides on its parent for as long as it has no motion of its own.
        if (isAtRest && isShownAtRest && !IsDynamic)
            return;
        Carrying(Owner.Parent)?.Show(blend);
        Pose2D.Lerp(previous, Pose, blend).ApplyTo(Owner);
        (shown, isShownAtRest) = (Pose2D.Of(Owner), isAtRest);
    }

    private void SettleOnObject()
    {
        shown = Pose2D.Of(Owner);
        previous = Pose = shown with { Angle = Pose.Angle + Num.DeltaAngle(Pose.Angle, shown.Angle) };
        isShownAtRest = true;
    }
}
