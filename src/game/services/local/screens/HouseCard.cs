namespace Lull.Game.Services.Local;

/// <summary>What a full-screen placeholder says and shows: a sunrise, which for a video is also the clip.</summary>
internal sealed class HouseCard : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float SunLowest = -50;
    private const float SunHighest = 130;

    public required FadeGroup Fade { get; init; }
    public required Label Title { get; init; }
    public required Label Words { get; init; }
    public required SceneObject Sun { get; init; }

    /// <summary>The progress bar and its note, which only a video has.</summary>
    public required SceneObject VideoParts { get; init; }

    public required Image Progress { get; init; }

    /// <summary>The screen-filling button and its note, which a video does not have.</summary>
    public required SceneObject TapToClose { get; init; }

    public void Open(AdFormat format)
    {
        (Title.Text, Words.Text) = format switch
        {
            AdFormat.Rewarded => ("Watch the sun come up", "A video would play here.\nYour reward is on its way."),
            AdFormat.AppOpen => ("Welcome back", "An advertisement would be here.\nEverything is as you left it."),
            _ => ("Take a slow breath", "An advertisement would be here.\nEnjoy the view instead."),
        };
        VideoParts.Active = format == AdFormat.Rewarded;
        TapToClose.Active = !VideoParts.Active;
        Owner.Active = true;
        ShowAt(seconds: 0);
    }

    /// <summary>Posed by hand, because animations stand still while the game is suspended.</summary>
    public void ShowAt(float seconds)
    {
        Fade.Opacity = Num.SmoothStep(seconds / FadeInSeconds);
        Progress.Fill = Num.Clamp01(seconds / FullScreenPlayer.ClipSeconds);
        Sun.At(0, Num.Lerp(SunLowest, SunHighest, Num.SmoothStep(Progress.Fill)));
    }
}
