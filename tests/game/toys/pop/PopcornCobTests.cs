/*
 * Pops the kernels of a cob one by one and follows the controller through the change to a fresh
 * cob. Taps count only while isStart is set, so each test waits for it after opening.
 */
using Lull.Game.Toys.Pop.PopcornCob;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class PopcornCobTests : GameTest
{
    private CornManager Controller => Player.The<CornManager>();

    /// <summary>
    /// Rebuilt at each call from the kernels that can still be popped, so the list shrinks as they
    /// go.
    /// </summary>
    private List<SceneObject> Kernels =>
        [
            .. Controller.cornStick!.Children.Where(child =>
                child.Find<PopCornManager>() is { Enabled: true } && child.Get<BoxCollider2D>().Enabled
            ),
        ];

    [Fact]
    public void ACobHasExactly187Kernels()
    {
        Assert.Equal(187, PopcornCobScene.KernelPlaces().Count());
        Open("PopcornCob");
        Player.WaitUntil(() => Controller.isStart);
        Assert.Equal(187, Kernels.Count);
    }

    [Fact]
    public void ARestingFingerPopsOnlyOnceAndTheCobChangesAfterTheLastKernel()
    {
        Open("PopcornCob");
        Player.WaitUntil(() => Controller.isStart);
        Player.Down(Player.PixelOf(Kernels[40]));
        Player.Wait(0.5f);
        Player.Up();
        Assert.Equal(1, Controller.countCorns);

        // The held finger popped one of 187, which leaves 186. Skipping the first of those gives
        // 185 taps and a count of 186.
        foreach (var kernel in Kernels.Skip(1))
            Player.Tap(kernel);
        Assert.Equal(186, Controller.countCorns);
        Assert.True(Controller.isStart, "one kernel is left");
        Player.Tap(Kernels[0]);
        Assert.False(Controller.isStart);

        // Held on to so that the old cob can still be checked after a new one has taken its place.
        var bare = Controller.cornStick!;
        // A tap between two cobs must not count, so the total stays at 187.
        Player.Tap(new Vector2(540, 1000));
        Assert.Equal(187, Controller.countCorns);
        Player.WaitUntil(() => Controller.isStart);
        Assert.True(bare.IsDestroyed);
        Assert.Equal(0, Controller.countCorns);
    }
}
