namespace Lull.Game.Toys.Physics.CrocodileTeeth;

/// <summary>
/// Crocodile teeth: every tooth the finger touches pops out, until the trap tooth snaps the jaws shut; a second later
/// the crocodile gapes again with a new trap.
/// </summary>
public sealed class TeethBurstManager : Component
{
    public const string ToothName = "Teeth";

    /// <summary>A stroke is looked along at this spacing in pixels, so that a quick one skips no tooth between two frames.</summary>
    private const float SweepStep = 12;

    public const float SnapSeconds = 1;

    public required TeethBlast[] teethBlasts;
    public required SceneObject mouthOpen;
    public required SceneObject mouthClose;
    public required SceneObject explosion;
    public required AudioSource AudioSource;
    public required AudioSource blastSource;
    public SoundClip? clipTeethPop;
    public SoundClip? mouthCloseclip;
    public required CamerShake CamerShake;

    /// <summary>The trap has snapped, and the teeth take no more touches.</summary>
    public bool isDone;

    private Vector2? lastPointer;

    protected override void OnStart()
    {
        RandomlyActivateObject();
        Toy.Start(CrocodileTeethScene.Entry);
    }

    public void RandomlyActivateObject()
    {
        foreach (var tooth in teethBlasts)
            tooth.isBlast = false;
        teethBlasts[Rng.Range(0, teethBlasts.Length)].isBlast = true;
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || !Pointer.IsDown || isDone)
        {
            lastPointer = null;
            return;
        }
        var now = Pointer.Position;
        // From where the finger was in the last frame to where it is now, in small steps.
        var from = lastPointer ?? now;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, now) / SweepStep));
        for (var step = 1; step <= steps && !isDone; step++)
            checkTouch(Vector2.Lerp(from, now, (float)step / steps));
        lastPointer = now;
    }

    public void checkTouch(Vector2 pixel)
    {
        if (World2D.Pick(pixel)?.Owner is not { } hit || !hit.Name.Contains(ToothName))
            return;
        var tooth = hit.Get<TeethBlast>();
        if (tooth.isBlast)
        {
            Run(delayforEnd());
            isDone = true;
            return;
        }
        hit.Active = false;
        AudioSource.PlayEffect(clipTeethPop);
        Toy.Vibrate();
    }

    private IEnumerable<Wait> delayforEnd()
    {
        mouthOpen.Active = false;
        mouthClose.Active = true;
        CamerShake.ShakeIt();
        Toy.Vibrate();
        AudioSource.PlayEffect(mouthCloseclip);
        blastSource.PlayEffect();
        explosion.Active = true;
        yield return Wait.Seconds(SnapSeconds);
        Toy.NaturalBreak();
        Toy.Restart();
    }
}
