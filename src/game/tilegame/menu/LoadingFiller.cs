/*
 * Adds up frame time while filling is set, shows it as a share of fillTime, and clears the flag
 * before raising LoadingCompleteEvent. The listener must be in place before the bar reaches
 * finalValue.
 */
namespace Orvanta;

/// <summary>A bar that fills over a set time, then calls back once.</summary>
public sealed class LoadingFiller : Component
{
    public Action? LoadingCompleteEvent;
    public float fillTime = 2;
    public required Image fillImg;
    public float currentTime;
    public float finalValue = 1;
    public bool filling;

    protected override void OnFrame()
    {
        // With a fillTime of zero or less the bar stays still and OnFrame does not call back,
        // which also keeps the division below from a zero.
        if (fillTime <= 0 || !filling)
            return;
        currentTime += Clock.Delta;
        fillImg.Fill = currentTime / fillTime;
        if (fillImg.Fill < finalValue)
            return;
        filling = false;
        LoadingCompleteEvent?.Invoke();
    }

    public void SetValues(Image image, float time, float final, float start)
    {
        (fillImg, fillTime, finalValue) = (image, time, final);
        fillImg.Fill = start;
    }

    public void StartFilling() => filling = true;

    public void LoadingComplete() => LoadingCompleteEvent?.Invoke();
}
