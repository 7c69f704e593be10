/*
 * Ends a candy's round: CircleTouch reports touches, the controller's count and isDone hold the
 * state, and a coroutine pauses before the next candy or the same one again.
 */
namespace Lull.Game.Toys.Cut.DalgonaBreaking;

/// <summary>One candy: how many pieces it has round its shape, and what happens when it is done or spoiled.</summary>
public sealed class CurrentCandy : Component
{
    public required int totalParts;
    public required SceneObject candy_transform;

    private static CandyCrackController? Controller => CandyCrackController.instance;

    public void DestroyTheParts()
    {
        if (Controller is not { isDone: false } controller || controller.count < totalParts)
            return;
        // Set before the coroutine's first wait, so that touches during the pause don't start a
        // second ending.
        controller.isDone = true;
        Run(_moveToTheNext(isfailed: false));
    }

    public void DestroyFailed()
    {
        if (Controller is not { } controller)
            return;
        controller.isDone = true;
        Run(_moveToTheNext(isfailed: true));
    }

    private IEnumerable<Wait> _moveToTheNext(bool isfailed)
    {
        var controller = Controller!;
        if (isfailed)
        {
            yield return Wait.Seconds(1);
            Toy.NaturalBreak();
            // SpawnCandy leaves count and isDone alone, so a retry resets both here; currentIndex
            // is unchanged, so the same candy returns.
            controller.count = 0;
            controller.SpawnCandy(controller.currentIndex);
            controller.isDone = false;
            yield break;
        }
        yield return Wait.Seconds(0.25f);
        controller.Sounds(controller.completeSfx);
        controller.startFx.Active = true;
        candy_transform.ScaleTo(1.2f, 0.2f).With(Ease.InOutSine);
        yield return Wait.Seconds(1);
        Toy.NaturalBreak();
        // Next clears count and isDone itself, then spawns the next unlocked candy.
        controller.Next();
    }
}
