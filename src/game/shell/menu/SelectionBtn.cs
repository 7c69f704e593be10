namespace Lull.Game.Shell;

/// <summary>A tile under the finger: a tap opens its toy, a long press marks or unmarks it as a favourite.</summary>
public sealed class SelectionBtn : Control
{
    private const float ShortestTapSeconds = 0.025f;
    private const float LongPressSeconds = 0.55f;
    private const float Shrinking = 0.22f;

    public required SceneObject parent;
    public required EachScene _eachScene;

    private Vector3 _scale;
    private float timer;
    private bool timerOn;

    private static bool IsListMoving => MainMenuController.instance?.IsListMoving == true;

    // Taken once: a second press during the spring back would otherwise leave the tile small for good.
    protected override void OnStart() => _scale = parent.LocalScale;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        (timer, timerOn, _eachScene.isLongPress) = (0, true, false);
        parent.KillTweens();
        parent.ScaleTo(new Vector3(_scale.X - Shrinking, _scale.Y - Shrinking, 0.8f), 0.12f).With(Ease.InOutSine);
    }

    protected override void OnFrame()
    {
        if (!timerOn || IsListMoving)
            return;
        timer += Clock.Delta;
        if (timer <= LongPressSeconds)
            return;
        (timerOn, _eachScene.isLongPress) = (false, true);
        _eachScene.ToggleFavourite();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        timerOn = false;
        parent.KillTweens();
        var springBack = parent.ScaleTo(_scale, 0.1f).With(Ease.InOutSine);
        if (!pointer.WasTakenAway)
            springBack.Then(OpenIfTapped);
    }

    private void OpenIfTapped()
    {
        if (timer <= ShortestTapSeconds || IsListMoving || _eachScene.isLongPress)
            return;
        // A random pick whose video was declined leaves the flag behind.
        Gamemanager.isFromRandom = false;
        _eachScene.sceneChange();
    }
}
