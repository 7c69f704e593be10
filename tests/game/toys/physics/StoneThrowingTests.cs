using Lull.Game.Toys.Physics.StoneThrowing;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class StoneThrowingTests : GameTest
{
    private StoneController Toy => Player.The<StoneController>();

    private void Throw(float lean = 0)
    {
        var at = Player.PixelOf(Toy.obj!);
        Player.Down(at);
        Player.MoveTo(at + new Vector2(lean, 400), 0.2f);
        Player.Up();
    }

    [Fact]
    public void AStoneThatHitsAndThenSkipsIsReplacedOnceAndTheNextStoneCountsAfresh()
    {
        Open("StoneThrowing");
        Player.Wait(0.5f);
        var first = Toy.obj!;
        Throw(150 * Toy.target.Position.X);
        Player.WaitUntil(() => Player.The<Target>().index == 1, within: 3);
        // The stone skims on and sinks at its second skip, after the duck has started its replacement.
        Player.WaitUntil(() => first.IsDestroyed, within: 3);
        var second = Toy.obj!;
        Assert.Equal(0, Toy.water.count);
        Player.Wait(2);
        Assert.Same(second, Toy.obj);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void ASwipeThatMissesTheStoneOrATouchReleasedInPlaceThrowsNothing()
    {
        Open("StoneThrowing");
        Player.Wait(0.5f);
        var stone = Toy.obj!;
        Player.Down(new Vector2(900, 1400));
        Player.MoveTo(new Vector2(900, 1700), 0.2f);
        Player.Up();
        Assert.True(stone.Get<Body>().IsKinematic);
        Player.Tap(Player.PixelOf(stone));
        Assert.True(stone.Get<Body>().IsKinematic);
        Assert.True(stone.Get<ThrowObject>().ishit, "the stone stays armed");
    }
}
