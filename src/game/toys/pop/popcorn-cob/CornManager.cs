/*
 * Runs an endless round of cobs. CornSpanw makes one at the spawn point, CornIntoScene slides it
 * in and opens play with isStart, and PopCorn counts popped kernels until the cob is bare. PopCorn
 * then closes play, slides the cob off and has CornSpanw bring the next.
 */
namespace Lull.Game.Toys.Pop.PopcornCob;

/// <summary>Popcorn cob: every kernel a finger passes over pops; a bare cob slides away for a new one.</summary>
public sealed class CornManager : Component
{
    public const int Kernels = 187;
    private const float ArrivalSeconds = 1;
    private const float HuskFall = -22;
    private const float LeavingX = -13;

    /// <summary>Plays the pop of every kernel, starting it again each time.</summary>
    public required AudioSource popCornsource;

    public required Template spawnCorn;
    public required SceneObject spawnPoint;

    public SceneObject? corn;
    public SceneObject? cornStick;
    public SceneObject? cornWrap;
    public SceneObject? spanwedCorn;

    /// <summary>Touches are taken from the husk's fall until the cob is bare.</summary>
    public bool isStart;

    public int countCorns;

    public static CornManager? inst => Live<CornManager>.Instance;

    protected override void OnStart()
    {
        Gamemanager.instance?.Init();
        Live<CornManager>.Publish(this);
        CornSpanw();
        Toy.Start(PopcornCobScene.Entry);
    }

    protected override void OnFrame()
    {
        if (!isStart || Toy.IsAdPanelOpen)
            return;
        foreach (var touch in Touches.All)
            if (touch.Phase is TouchPhase.Began or TouchPhase.Moved)
                PopCorn(touch.Position);
    }

    private void CornSpanw()
    {
        cornStick = spawnCorn.Spawn().At(spawnPoint.Position);
        cornWrap = cornStick.Get<Corn>().cover;
        CornIntoScene();
    }

    private void CornIntoScene()
    {
        var (stick, wrap) = (cornStick!, cornWrap!);
        stick
            .MoveLocalXTo(0, ArrivalSeconds)
            .Then(() =>
            {
                isStart = true;
                wrap.MoveLocalYTo(HuskFall, 1);
            });
    }

    private void PopCorn(Vector2 pixel)
    {
        // isStart is tested again because an earlier finger in the same frame may have popped the
        // last kernel.
        if (World2D.OverlapPoint(Camera.Main.ScreenToWorld(pixel)) is not { } kernel || !isStart)
            return;
        countCorns++;
        corn = kernel.Owner;
        // The kernel lives on for about 0.75 seconds while it bursts; without its collider it
        // cannot be hit and counted again.
        kernel.Enabled = false;
        corn.Get<PopCornManager>().PopCornMake();
        if (countCorns <= Kernels - 1)
            return;
        // Kept in a local because CornSpanw puts the new cob in cornStick before the old one is
        // destroyed. countCorns returns to 0 while isStart is still false, so no pop is lost.
        var finished = spanwedCorn = cornStick!;
        isStart = false;
        finished
            .MoveLocalXTo(LeavingX, 1)
            .Delayed(0.4f)
            .Then(() =>
            {
                CornSpanw();
                countCorns = 0;
                finished.Destroy();
                Toy.NaturalBreak();
            });
    }
}
