namespace Velmora.Colouring;

/// <summary>
/// A magic picture: its colour hides under the line drawing until the wand rubs it back; once little is left bare
/// the picture shows whole, its completion is stored, and the way back to the hub opens.
/// </summary>
public sealed class MagicLevel : Component
{
    /// <summary>The bare share of the picture at which it counts as whole.</summary>
    public const float DoneShare = 0.04f;

    public const float ResultDelay = 1.2f;

    public required ScratchCard card;
    public required EraseProgress progress;
    public required MagicWand wand;
    public required SceneObject uiPanel;
    public required SceneObject resultPanel;
    public required SceneObject confetti;

    /// <summary>The magic level being played, whose completion is stored.</summary>
    public int index;

    public bool isCompleted;

    /// <summary>Back to the colouring hub.</summary>
    public void BackToHub()
    {
        GameAudio.instance?.PlayClick();
        Stage.Load(Static.HubScene);
    }

    protected override void OnStart()
    {
        Gamemanager.instance?.home_btn.Active = true;
        GameAudio.instance?.PlayBGM();
        card.SetStart();
        progress.OnProgress += Measured;
    }

    private void Measured(float bare)
    {
        if (!isCompleted && bare <= DoneShare)
            Complete();
    }

    private void Complete()
    {
        isCompleted = true;
        progress.OnProgress -= Measured;
        card.ClearInstantly();
        Preferences.SetMagicLevelComplete(index);
        wand.Rest();
        confetti.Active = true;
        GameAudio.instance?.PlayLevelComplete();
        After(
            ResultDelay,
            () =>
            {
                uiPanel.Active = false;
                resultPanel.Active = true;
            }
        );
    }
}
