/*
 * Turns the tip's trigger contacts into play: it hides what was touched, shows a burst at the tip,
 * then either counts a broken piece or reports a wrong touch to the current candy, which decides
 * what follows.
 */
namespace Lull.Game.Toys.Cut.DalgonaBreaking;

/// <summary>The needle's tip: a piece it enters breaks, and the shape itself is a wrong touch.</summary>
public sealed class CircleTouch : Component
{
    public SceneObject? obj;
    public SceneObject? obj1;

    private static CandyCrackController? Controller => CandyCrackController.instance;

    protected override void OnTriggerEnter(Collider2D other)
    {
        // While isDone is set, a finished or spoiled candy is waiting to be replaced and touches
        // are ignored.
        if (Controller is not { isDone: false } controller || controller.candy is not { } candy)
            return;
        var tag = other.Owner.Tag;
        if (tag is not (CandyCrackController.Piece or CandyCrackController.Shape))
            return;
        other.Enabled = false;
        obj = other.Owner;
        obj.Active = false;
        obj1 = ObjectsPooling.instance?.getTheObject(CandyCrackController.BurstPool);
        obj1?.Position = Owner.Position.XY.WithZ(0);
        if (tag == CandyCrackController.Piece)
        {
            // Counted before DestroyTheParts compares it with totalParts: of 24 pieces, the 24th
            // touch finishes the candy.
            controller.count++;
            controller.Sounds(controller.breakSfx);
            candy.DestroyTheParts();
            Run(controller.camerashake.Shake(0.04f, 0.04f));
        }
        else
        {
            Run(controller.camerashake.Shake(0.06f, 0.06f));
            controller.Sounds(controller.wrongSfx);
            candy.DestroyFailed();
        }
    }
}
