namespace Lull.Game.Toys.Pop.StretchyPipe;

/// <summary>One pop tube: sliding a finger up and down it stretches and squashes its pleats, with a creak.</summary>
public sealed class PipController : Component
{
    public const string TubeTag = "Bolt";

    /// <summary>The tube's first blend shape squashes it; these bound its weight.</summary>
    public const float Least = 25;

    public const float Most = 90;

    private const int Squash = 0;
    private const float CreakEvery = 0.15f;

    public required MeshRenderer rend;
    public required AudioSource audiosource;
    public required SoundClip strecthfx;

    public bool isMoveAble;

    /// <summary>How squashed the tube is, as the weight of its blend shape.</summary>
    public float f = 50;

    public bool issound;
    public float t;

    protected override void OnStart() => rend.SetBlendWeight(Squash, f);

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            issound = false;
            SoundStep();
            return;
        }
        if (Touches.First is { } touch)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began or TouchPhase.Moved:
                    if (
                        !isMoveAble
                        && World3D.Raycast(Camera.Main.ScreenToRay(touch.Position))?.Collider.Owner.Tag == TubeTag
                    )
                    {
                        isMoveAble = true;
                        UpdateSoundFlag();
                    }
                    if (touch.Phase == TouchPhase.Moved && isMoveAble)
                        UpdateSoundFlag();
                    break;
                case TouchPhase.Ended:
                    (isMoveAble, issound) = (false, false);
                    break;
                case TouchPhase.Stationary:
                    issound = false;
                    break;
            }
        }
        if (isMoveAble)
        {
            // Up the screen, the tube stretches: the weight falls. A drag high up moves it further.
            f += Clock.Delta * (Pointer.DragAxes.Y * Pointer.Position.Y * -0.02f);
            f = Math.Clamp(f, Least, Most);
            rend.SetBlendWeight(Squash, f);
            SoundStep();
            return;
        }
        issound = false;
        SoundStep();
    }

    private void UpdateSoundFlag()
    {
        var weight = rend.GetBlendWeight(Squash);
        issound = weight != Least && weight != Most;
    }

    private void SoundStep()
    {
        if (!issound)
        {
            t = 0;
            return;
        }
        t += 2 * Clock.Delta;
        if (t < CreakEvery)
            return;
        audiosource.PlayEffect(strecthfx);
        t = 0;
    }
}
