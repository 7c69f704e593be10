/*
 * Plays the diamond press by holding a finger on the glass, and checks pouring, the limits on the
 * count, the crush and the pool behind them. The spawner counts what has been poured since the
 * last crush, while the pool owns the gems, the press button and the presser. The tests therefore
 * compare the spawner's count with the number of active gems in the pool. Those two part for a
 * while during a crush, when the count starts again before the chamber is empty.
 */
using Lull.Game.Toys.Cut.Diamonds;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class DiamondsTests : GameTest
{
    private static readonly Vector2 OnTheGlass = new(540, 1350);

    private DiamondSpawnerPool Spawner => Player.The<DiamondSpawnerPool>();
    private ObjectPoolForDiamond Pool => Player.The<ObjectPoolForDiamond>();

    private int InChamber => Pool.pooledObjects.Count(gem => gem.IsActiveInHierarchy);

    [Theory]
    [InlineData(60), InlineData(120)]
    public void AHeldFingerPoursOneDiamondATenthOfASecondWhereItPoints(int frameRate)
    {
        Quit(frameRate);
        Open("Diamonds");
        Player.Down(OnTheGlass);
        Player.Frames(1);
        var first = Spawner.Diamonds[0];
        var aim = Camera.Main.ScreenToRay(OnTheGlass);
        // Solves the ray for the point where X equals PourDepth: the distance along it is the X
        // still to go divided by the X gained per unit.
        var along = (DiamondSpawnerPool.PourDepth - aim.Origin.X) / aim.Direction.X;
        var expected = aim.Origin + aim.Direction * along;
        Assert.Equal(expected.Y, first.Position.Y, 0.2f);
        Assert.Equal(expected.Z, first.Position.Z, 0.2f);
        Player.Wait(2);
        // A pour comes in the frame after the pause: about ten a second at any frame rate.
        Assert.InRange(Spawner.index1, 17, 21);
    }

    [Fact]
    public void TheButtonComesWithThe51stAndThe150thIsTheLastUntilACrush()
    {
        Open("Diamonds");
        Player.Down(OnTheGlass);
        // Waiting for the exact number works because the count goes up in single steps, and it
        // catches the last moment before the button appears.
        Player.WaitUntil(() => Spawner.index1 == DiamondSpawnerPool.CrushAfter);
        Assert.False(Pool.PressButton.Active);
        Player.WaitUntil(() => Spawner.index1 == DiamondSpawnerPool.CrushAfter + 1);
        Assert.True(Pool.PressButton.Active);
        Player.WaitUntil(() => Spawner.index1 == DiamondSpawnerPool.MostDiamonds, within: 20);
        var made = Pool.pooledObjects.Count;
        Player.Wait(2);
        Player.Up();
        Assert.Equal(DiamondSpawnerPool.MostDiamonds, InChamber);
        // Holding on at the limit takes nothing more from the pool, which would otherwise grow ten a second.
        Assert.Equal(made, Pool.pooledObjects.Count);
    }

    [Fact]
    public void ACrushWithOneDiamondInStillCrushesAndStartsTheCountAgain()
    {
        Open("Diamonds");
        Player.Tap(OnTheGlass);
        Assert.Equal(1, Spawner.index1);
        Player.WaitUntil(() => Pool.pooledObjects[0].Get<GemSettle>().IsSettled, within: 4);
        var buzzes = Haptics.Count;
        Pool.PerformPresss();
        Assert.Equal(0, Spawner.index1);
        Assert.True(Pool.Presser.Active);
        // The two waits bracket the crush: the gem is still in at 0.9 seconds and gone by 1.1.
        Player.Wait(0.9f);
        Assert.Equal(1, InChamber);
        Player.Wait(0.2f);
        Assert.Equal(0, InChamber);
        Assert.True(Pool.DiamondParticle.Active);
        Assert.Equal(Haptic.Plain, Haptics.Last);
        Assert.True(Haptics.Count > buzzes);
        Player.Wait(0.6f);
        Assert.False(Pool.Presser.Active);

        // The gem that had settled in the heap comes back loose, and falls.
        Player.Tap(OnTheGlass);
        var again = Spawner.Diamonds[^1];
        Assert.Same(Spawner.Diamonds[0], again);
        var height = again.Position.Y;
        Player.Wait(0.3f);
        Assert.True(again.Position.Y < height - 0.2f);
    }

    [Fact]
    public void NothingPoursBesideTheCaseOrWhileTheAdCountdownIsUp()
    {
        Open("Diamonds");
        Player.Down(new(20, 1000));
        Player.Wait(0.5f);
        Player.Up();
        Assert.Equal(0, Spawner.index1);

        AdCaller._inst!.isAdPanelOPen = true;
        Player.Down(OnTheGlass);
        Player.Wait(0.5f);
        Assert.Equal(0, Spawner.index1);
        // The finger has stayed down all along, so pouring goes on without a new touch.
        AdCaller._inst.isAdPanelOPen = false;
        Player.Wait(0.15f);
        Assert.True(Spawner.index1 > 0);
    }

    [Fact]
    public void APoolThatMayNotGrowHasNothingToGiveOnceAllAreIn()
    {
        Open("Diamonds");
        // Growth has to be off, or the pool could answer with a new gem instead of null when all
        // are active.
        Pool.canGrow = false;
        foreach (var gem in Pool.pooledObjects)
            gem.Active = true;
        Assert.Null(Pool.GetPooledObject());
        Pool.pooledObjects[3].Active = false;
        Assert.Same(Pool.pooledObjects[3], Pool.GetPooledObject());
    }
}
