/*
 * Places fireworks by tap and drag and checks the fuse, the pool of reused bursts and the walls
 * around the view. A press lights the fuse and shows a marker, and a release sets off the burst.
 * Shown lists the bursts on screen, while poolObj also holds the hidden ones, so comparing the two
 * tells reuse from growth.
 */
using Lull.Game.Toys.Pop.Fireworks;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class FireworksTests : GameTest
{
    private FireworksSpawner Spawner => Player.The<FireworksSpawner>();

    private IEnumerable<SceneObject> Shown => Player.All<FireworkBurst>().Select(burst => burst.Owner);

    [Fact]
    public void TheAdPanelMidDragStopsTheFuseAndBangsWithNoFirework()
    {
        Open("Fireworks");
        Player.Down(new(540, 900));
        Player.MoveTo(new(600, 800), 0.2f);
        Assert.True(SoundsManager.SMInstance!.isplaying);
        AdCaller._inst!.isAdPanelOPen = true;
        // The toy has to see the flag in a running frame, so two pass before it is lowered again.
        // The later release then finds nothing left to launch.
        Player.Frames(2);
        AdCaller._inst.isAdPanelOPen = false;
        Player.Up();

        Assert.False(SoundsManager.SMInstance.isplaying);
        Assert.False(Spawner.objectToPlace.Active);
        Assert.Contains("firework bang", Player.Heard);
        Assert.Empty(Shown);
    }

    [Fact]
    public void NothingReactsWhileTheSettingsPanelIsOpen()
    {
        Open("Fireworks");
        Gamemanager.instance!.isPause = true;
        Player.Tap(new Vector2(540, 900));
        Gamemanager.instance.isPause = false;

        Assert.Empty(Shown);
        Assert.False(Spawner.ishit);
    }

    [Fact]
    public void AFireworkHidesWhenItHasBurntOutAndIsUsedAgain()
    {
        Open("Fireworks");
        var pool = Player.The<ObjectsPooling>().poolObj;
        // Twelve taps from x = 100 to 870 come faster than a burst burns out, so each needs a copy
        // of its own.
        for (var i = 0; i < 12; i++)
            Player.Tap(new Vector2(100 + 70 * i, 900));
        Assert.Equal(12, Shown.Count());
        // Measured after the pool has met that demand. Single bursts later on must be served from
        // it without adding a copy.
        var stock = pool.Count;
        Player.Wait(4);
        Assert.Empty(Shown);

        for (var i = 0; i < 3; i++)
        {
            Player.Tap(new Vector2(300 + 200 * i, 900));
            Player.Wait(0.3f);
            // A copy used before shows its stars again.
            Assert.True(Assert.Single(Shown).FindChild("Stars")!.Get<ParticleEmitter>().Count > 0);
            Player.Wait(4);
        }
        Assert.Equal(stock, pool.Count);
        // Sixteen at once is more than the twelve before, so the test also asks for a number not
        // yet shown together.
        for (var i = 0; i < 16; i++)
            Player.Tap(new Vector2(200 + 40 * i, 900));
        Assert.Equal(16, Shown.Count());
    }

    [Fact]
    public void TheWallsStandJustOutsideTheView()
    {
        Open("Fireworks");
        var borders = Player.The<ScreenBordersBox>();
        // The view is measured on the plane z = 0, whose distance is the camera's z with its sign
        // turned: a camera at -10 gives 10.
        var half = Camera.Main.HalfSizeAt(-Camera.Main.Owner.Position.Z);

        Assert.Equal(half.X, borders.screenSize.X, 3);
        Assert.Equal(half.Y, borders.screenSize.Y, 3);
        // A wall's centre lies half its depth beyond the edge, so its inner face meets the edge:
        // half height 5 and depth 4 put the centre at 7.
        Assert.Equal(half.Y + borders.colDepth / 2, borders.topCollider!.Position.Y, 3);
        Assert.Equal(-half.X - borders.colDepth / 2, borders.leftCollider!.Position.X, 3);
    }
}
