namespace Lull.Game.Shell;

/// <summary>Shows the smoothed frame rate in a label, for a developer who puts one on screen.</summary>
public sealed class FpsDisplay : Component
{
    private const float Smoothing = 0.1f;

    public Label? fpsText;

    private float deltaTime;
    private float shownRate;

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        if (fpsText is null || deltaTime <= 0)
            return;
        var rate = MathF.Round(1 / deltaTime);
        if (rate != shownRate)
            (shownRate, fpsText.Text) = (rate, $"FPS: {rate:0.}");
    }
}
