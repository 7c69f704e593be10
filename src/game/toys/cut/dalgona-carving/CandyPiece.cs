/*
 * Counts the needle's exits from one piece's parts and, at the last, slides the piece away and
 * adds it to the candy's shared tally. Collide raises currentcollisionCount before it calls
 * MoveTheCandy, which relies on that order. The piece that fills the tally also runs the win and
 * brings on the next candy.
 */
namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>A piece of candy round the shape: once the needle has crossed each of its parts it snaps off and slides away.</summary>
public sealed class CandyPiece : Component
{
    public int collsionCount;
    public int currentcollisionCount;
    public required SceneObject outer;
    public required Candy _candy;

    private static CandyCarveController? Controller => CandyCarveController.instance;

    protected override void OnStart()
    {
        collsionCount = 0;
        foreach (var child in Owner.Children)
            if (child.Find<Collide>() is { } part)
            {
                // A part ignores the needle until it holds this piece.
                part._cadyPiece = this;
                collsionCount++;
            }
    }

    public void MoveTheCandy()
    {
        if (Controller is not { } controller)
            return;
        // Each part counts once, so the last crossing is the only one that reaches the count.
        if (currentcollisionCount >= collsionCount)
        {
            _candy.currentBreakcount++;
            _candy.Vibration();
            _candy.SoundFx(_candy.breakSfx);
            Run(controller._cameraShake.Shake(0.05f, 0.05f));
            Owner.MoveTo(outer.Position.XY, 0.4f).With(Ease.OutSine).Then(() => Run(_scaleDown()));
        }
        if (_candy.currentBreakcount >= _candy.totalBreakCount)
            Run(_complete());
    }

    private IEnumerable<Wait> _scaleDown()
    {
        yield return Wait.Seconds(0.5f);
        Owner.ScaleTo(0, 0.7f);
    }

    private IEnumerable<Wait> _complete()
    {
        // A broken shape adds to the tally too, so seven pieces and the shape make 8, which must
        // not win.
        if (_candy.innerBreak || Controller is not { } controller)
            yield break;
        controller.InActiveAllDots();
        _candy.outline.Active = false;
        yield return Wait.Seconds(0.15f);
        controller.Vibration(false);
        _candy
            .candy_transform.ScaleTo(1.2f, 0.5f)
            .With(Ease.InOutSine)
            .Then(() =>
            {
                _candy.SoundFx(_candy.congretsFx);
                controller.isDone = true;
                controller.endFx.Active = true;
            });
        Toy.NaturalBreak();
        // Next destroys this candy 0.15 + 1.5 = 1.65 s after the last crossing, just after the
        // last piece has shrunk away at 0.4 + 0.5 + 0.7 = 1.6 s.
        yield return Wait.Seconds(1.5f);
        controller.Next();
    }
}
