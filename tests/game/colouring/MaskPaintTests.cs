/*
 * Checks how blots are laid behind a moving pen, first through the spacing of MaskPaint.Row alone,
 * then through Step, which shows blots from a fixed pool and counts them in maskCounter.
 * Static.isMarkerAllowed is set before the steps.
 */
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class MaskPaintTests : GameTest
{
    /// <summary>
    /// The count is the length over the spacing, rounded to the nearest whole: 1.25 / 0.2 = 6.25
    /// gives 6, and 0.3 / 0.2 = 1.5 gives 2, which then lie 0.15 apart.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f, 5)]
    [InlineData(1.25f, 0.2f, 6)]
    [InlineData(0.3f, 0.2f, 2)]
    [InlineData(0.05f, 0.2f, 0)]
    public void ARowOfBlotsIsEvenlySpacedAndEndsAtThePen(float length, float spacing, int count)
    {
        var row = MaskPaint.Row(Vector2.Zero, new(length, 0), spacing);
        Assert.Equal(count, row.Length);
        if (count == 0)
            return;
        Assert.Equal(length, row[^1].X, 4);
        Assert.Equal(length / count, row[0].X, 4);
    }

    [Fact]
    public void BlotsNeedAMoveAndNeverOutnumberThePool()
    {
        MaskPaint? paint = null;
        SceneObject? tip = null;
        Open(scene =>
        {
            tip = scene.Add("Tip");
            var masks = Enumerable.Range(0, 8).Select(_ => scene.Add("Blot").Attach(new MaskSprite())).ToArray();
            foreach (var mask in masks)
                mask.Owner.Active = false;
            paint = scene.Add("Paint").Attach(new MaskPaint { masks = masks, pointer = tip });
        });
        Static.isMarkerAllowed = true;
        paint!.Step(isTouching: false);
        paint.Step(isTouching: true);
        Assert.Equal(0, paint.maskCounter);

        tip!.Position = new(1.25f, 0, 0);
        paint.Step(isTouching: true);
        Assert.Equal(6, paint.maskCounter);

        tip.Position = new(3, 0, 0);
        paint.Step(isTouching: true);
        // The move of 1.75 would call for about nine more blots, but six of the pool's eight are
        // used, so only two are added.
        Assert.Equal(8, paint.maskCounter);
        tip.Position = new(5, 0, 0);
        paint.Step(isTouching: true);
        Assert.Equal(8, paint.maskCounter);

        paint.ResetMasks();
        Assert.Equal(0, paint.maskCounter);
        Assert.All(paint.masks, mask => Assert.False(mask.Owner.Active));
    }
}
