/*
 * Checks how bubbles burst and leave the screen, and how the pool behind the toy hands out its
 * copies. The bubble tests let the scene run until bubbles exist. The pool test calls the pool
 * directly and sets its limit itself.
 */
using Lull.Game.Toys.Pop.SoapBubbles;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class SoapBubblesTests : GameTest
{
    private SpawnManager Spawns => Player.The<SpawnManager>();

    /// <summary>
    /// Takes only bubbles well inside the screen, where a press at their centre can land. First
    /// throws when there is none, so the caller has to wait long enough.
    /// </summary>
    private BubbleClick Lowest() =>
        Player
            .All<BubbleClick>()
            .Where(bubble => Player.PixelOf(bubble.Owner) is { Y: > 300 and < 1600, X: > 100 and < 980 })
            .OrderBy(bubble => bubble.Owner.Position.Y)
            .First();

    [Fact]
    public void NothingBurstsUnderTheAdPanel()
    {
        Open("SoapBubbles");
        Player.Wait(4);
        var bubble = Lowest();
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Down(Player.PixelOf(bubble.Owner));
        Player.Wait(0.1f);
        Player.Up();
        AdCaller._inst.isAdPanelOPen = false;

        Assert.False(bubble.IsDestroyed);
        Assert.Equal("0", Spawns.countertxt.Text);
    }

    [Fact]
    public void ABubbleOutOfSightIsLetGoAndOneInSightIsNot()
    {
        Open("SoapBubbles");
        Player.Wait(1);
        var bubble = Player.All<BubbleClick>().First();
        var camera = Camera.Main;
        // The centre is half a radius above the top edge, so the lower half radius still shows. At
        // 1.5 radii, further down, nothing does.
        bubble.Owner.Position = new(0, camera.HalfHeight + bubble.radius * 0.5f, 0);
        Player.Frames(2);
        Assert.False(bubble.IsDestroyed, "its lower edge still shows");

        bubble.Owner.Position = new(0, camera.HalfHeight + bubble.radius * 1.5f, 0);
        Player.Frames(2);
        Assert.True(bubble.IsDestroyed);
    }

    [Fact]
    public void APoolHandsOutIdleCopiesUpToItsLimit()
    {
        Open("SoapBubbles");
        var pooling = Player.The<ObjectPooling>();
        var prefab = pooling.prefabs[0];
        Assert.Null(pooling.GetPooledObject(prefab));

        pooling.maxPoolSize = 3;
        // Two idle copies are made and both put to use, so the third request must add one, which
        // the limit of 3 just allows.
        pooling.InstantiateObjects(2);
        pooling.UsePooledObject(prefab);
        pooling.UsePooledObject(prefab);
        var third = pooling.GetPooledObject(prefab);
        Assert.NotNull(third);
        // A copy counts as taken while it is active. With all three active and the limit reached,
        // the pool answers null.
        third!.Active = true;
        Assert.Null(pooling.GetPooledObject(prefab));

        pooling.ReturnToPool(third);
        Assert.Same(third, pooling.GetPooledObject(prefab));
    }
}
