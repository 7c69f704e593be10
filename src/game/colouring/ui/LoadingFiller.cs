namespace Velmora.Colouring;

/// <summary>
/// A loading bar that fills over its time while a pen travels along it, and then goes on to the game's next scene.
/// Left shown, it goes on again each time its scene is loaded.
/// </summary>
public sealed class LoadingFiller : Component
{
    /// <summary>The pen arrives at this share of the fill time, a little before the bar is full.</summary>
    public const float PenShare = 0.85f;

    public Action? LoadingCompleteEvent;
    public float fillTime;
    public Image? fillImg;
    public SceneObject? pen;
    public float finalX;
    public float currentTime;
    public bool filling = true;

    protected override void OnCreated() => Log.IsEnabled = false;

    protected override void OnStart()
    {
        pen?.MoveLocalTo(pen.LocalPosition with { X = finalX }, fillTime * PenShare).With(Ease.Linear);
        Clock.TargetFrameRate = 1000;
    }

    protected override void OnFrame()
    {
        if (fillImg is null || fillTime <= 0 || !filling)
            return;
        currentTime += Clock.Delta;
        fillImg.Fill = currentTime / fillTime;
        if (currentTime / fillTime < 1)
            return;
        filling = false;
        LoadingCompleteEvent?.Invoke();
        Static.LoadScene();
    }
}
