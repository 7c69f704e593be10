/*
 * Fades one message in and out by driving the alpha of a label and its images from a curve. The
 * Show methods store the text and any timing or place of their own, then start Fade, which
 * animates frame by frame, hides the toast and puts the default time and place back. OnStart has
 * to run before the first Show, because it records the defaults and the base colours that Fade
 * reads.
 */
namespace Orvanta;

/// <summary>A short message that fades in and out over the game, kept for the whole run.</summary>
public sealed class Toast : Component
{
    public required SceneObject toast;
    public Image[] fadeImages = [];
    public required Label text;
    public Color textColor = Palette.Ink;

    /// <summary>The message's opacity over its time, from 0 to 1.</summary>
    public Func<float, float> fadeCurve = t => MathF.Min(1, MathF.Min(t * 6, (1 - t) * 4));

    public float fadeTime = 2;

    /// <summary>Where the message shows, as a share of the screen's width and height.</summary>
    public Vector2 viewport = new(0.5f, 0.25f);

    public float timeValue,
        alphaValue;
    public float defaultTime;
    public Vector2 defaultPosition;
    public Color[] fadeColors = [];

    public static Toast? inst => Live<Toast>.Instance;

    protected override void OnCreated()
    {
        if (Live<Toast>.PublishOrDestroy(this))
            Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        (defaultTime, defaultPosition) = (fadeTime, viewport);
        // Fade multiplies the curve by these stored alphas, so an image that starts at alpha 0.5
        // peaks at 0.5 and not at 1.
        fadeColors = [.. fadeImages.Select(image => image.Color)];
    }

    public void Show(string message)
    {
        text.Text = message;
        SetDefault();
        Run(Fade());
    }

    public void Show(string message, float duration)
    {
        (text.Text, fadeTime) = (message, duration);
        Run(Fade());
    }

    public void Show(string message, Vector2 viewportPosition, float duration)
    {
        (text.Text, fadeTime, viewport) = (message, duration, viewportPosition);
        Run(Fade());
    }

    public void Hide() => toast.Active = false;

    public void SetDefault() => (fadeTime, viewport) = (defaultTime, defaultPosition);

    public static Color GetColor(Color col, float alpha) => col.WithAlpha(alpha);

    private IEnumerable<Wait> Fade()
    {
        for (var i = 0; i < fadeImages.Length; i++)
            fadeImages[i].Color = fadeColors[i];
        text.Color = textColor;
        (timeValue, alphaValue) = (0, 0);
        // The viewport counts from a corner and the position from the centre, so (0.5, 0.25) gives
        // x 0 and y minus a quarter of the screen's height.
        toast.LocalPosition = ((viewport - new Vector2(0.5f)) * Screen.Size).WithZ(0);
        toast.Active = true;
        while (timeValue < fadeTime)
        {
            timeValue += Clock.Delta;
            // With the default curve and a fadeTime of 2, the alpha reaches 1 after a sixth of the
            // time (0.33 seconds), holds until 1.5 seconds and falls to 0 at the end. The clamp
            // stops a last frame that overshoots from giving the curve a time past 1, where it
            // would turn negative.
            alphaValue = fadeCurve(Math.Clamp(timeValue / fadeTime, 0, 1));
            for (var i = 0; i < fadeImages.Length; i++)
                fadeImages[i].Color = GetColor(fadeColors[i], alphaValue * fadeColors[i].A);
            text.Color = GetColor(textColor, alphaValue);
            yield return Wait.Frame;
        }
        Hide();
        SetDefault();
    }
}
