namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>The shape itself: scratched through in too many places, it breaks and the candy is laid out again.</summary>
public sealed class CandyInner : Component
{
    public int collsionCount;
    public int currentcollisionCount;
    public int maxValue = 5;
    public required SceneObject outer;
    public required Candy _candy;

    private static CandyCarveController? Controller => CandyCarveController.instance;

    protected override void OnStart()
    {
        collsionCount = 0;
        foreach (var child in Owner.Children)
            if (child.Find<CandyInnerPart>() is { } part)
            {
                part._cadyPiece = this;
                collsionCount++;
            }
    }

    public void MoveTheCandy()
    {
        // A shape already broken is on its way out, and its parts leaving the needle count for nothing.
        if (currentcollisionCount < maxValue || _candy.innerBreak || Controller is not { } controller)
            return;
        _candy.innerBreak = true;
        _candy.outline.Active = false;
        _candy.currentBreakcount++;
        _candy.Vibration();
        _candy.SoundFx(_candy.breakSfx);
        controller.isDone = true;
        Owner
            .MoveTo(outer.Position.XY, 0.2f)
            .With(Ease.OutSine)
            .Then(() =>
            {
                Toy.NaturalBreak();
                Run(_scaleDown());
            });
    }

    private IEnumerable<Wait> _scaleDown()
    {
        var controller = Controller!;
        controller.InActiveAllDots();
        yield return Wait.Seconds(0.2f);
        Owner.ScaleTo(0, 0.4f);
        yield return Wait.Seconds(0.4f + 0.8f);
        // Laying the candy out again destroys this shape and ends this routine, so the needle is let go first.
        controller.isDone = false;
        controller.SpawnCandy(controller.currentIndex);
    }
}
