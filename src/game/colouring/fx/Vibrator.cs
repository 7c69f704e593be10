namespace Velmora.Colouring;

/// <summary>
/// Keeps the beat of a repeating vibration of a kind, while the vibration switch is on. It only keeps time: the kinds
/// have no patterns yet, so nothing is felt.
/// </summary>
public sealed class Vibrator : Component
{
    /// <summary>A stored switch that stops the beat where it is non-zero.</summary>
    public const string OffKey = "vibrations";

    /// <summary>The kinds of vibration.</summary>
    public const int Kinds = 5;

    public int curVibType;
    public float gapTime = 0.08f;
    public bool isVibContinued;

    /// <summary>Beats kept so far, of a kind that has a pattern.</summary>
    public int Beats { get; private set; }

    public static Vibrator? instance => Live<Vibrator>.Instance;

    public void Vibrate(int type, bool loop)
    {
        if (Preferences.VibrateState == 0)
            return;
        (curVibType, isVibContinued) = (type, loop);
        Run(Beat());
    }

    public void StopVibration() => isVibContinued = false;

    protected override void OnCreated() => Live<Vibrator>.PublishOrDestroy(this);

    private IEnumerable<Wait> Beat()
    {
        do
        {
            yield return Wait.Seconds(gapTime);
            if (Prefs.GetInt(OffKey) != 0)
                yield break;
            if (curVibType is >= 0 and < Kinds)
                Beats++;
        } while (isVibContinued);
    }
}
