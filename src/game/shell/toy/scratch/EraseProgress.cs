namespace Velmora;

/// <summary>Measures the scratched share of its card whenever the mask has changed, and reports it.</summary>
public sealed class EraseProgress : Component
{
    /// <summary>How often one measurement may measure again because a handler changed the mask meanwhile.</summary>
    private const int MostRemeasures = 4;

    private int measuredVersion = -1;
    private bool isMeasuring;
    private bool isChangedWhileMeasuring;

    public delegate void ProgressHandler(float progress);

    public required ScratchCard Card;

    /// <summary>Raised with every measurement. Handlers may fill or clear the card and unsubscribe as it runs.</summary>
    public event ProgressHandler? OnProgress;

    /// <summary>
    /// Raised once when the share reaches the mode's end (1 erasing, 0 restoring); the scene then starts over. Only a
    /// card with a subscriber ever completes.
    /// </summary>
    public event ProgressHandler? OnCompleted;

    public ScratchMode scratchMode { get; private set; }

    /// <summary>The scratched share at the last measurement, from 0 to 1. A toy may zero it when it resets its card.</summary>
    public float currentProgress { get; set; }

    public bool isCompleted { get; private set; }

    public float GetProgress() => currentProgress;

    public void ResetProgress() => isCompleted = false;

    /// <summary>Measures now, and reports.</summary>
    public void UpdateProgress()
    {
        if (isMeasuring)
        {
            isChangedWhileMeasuring = true;
            return;
        }
        isMeasuring = true;
        try
        {
            for (var round = 0; round < MostRemeasures; round++)
            {
                isChangedWhileMeasuring = false;
                Measure();
                if (!isChangedWhileMeasuring || isCompleted)
                    break;
            }
        }
        finally
        {
            isMeasuring = false;
        }
    }

    protected override void OnStart() => scratchMode = Card.Mode;

    protected override void OnLateFrame()
    {
        if (Card.Mode != scratchMode)
            (scratchMode, isCompleted) = (Card.Mode, false);
        if (Card.Mask.Version != measuredVersion && !isCompleted)
            UpdateProgress();
    }

    private void Measure()
    {
        var mask = Card.Mask;
        (measuredVersion, currentProgress) = (mask.Version, mask.Progress);
        var progress = currentProgress;
        OnProgress?.Invoke(progress);
        if (mask.Version != measuredVersion)
            isChangedWhileMeasuring = true;
        if (OnCompleted is null || progress != (Card.Mode == ScratchMode.Erase ? 1 : 0))
            return;
        OnCompleted(progress);
        isCompleted = true;
        Toy.Restart();
    }
}
