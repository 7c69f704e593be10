namespace Lull.Game.Toys.Cut.Crusher;

/// <summary>
/// The crusher: a plate or a glass hangs over the turning rollers, a tap lets it fall, and 0.75 s after each tap the
/// next one of the cycle hangs ready. The machine runs a loop of its own.
/// </summary>
public sealed class CrusherController : Component
{
    public const string RollerTag = "Crusher";
    public const string OuterTag = "OuterCrusher";
    public const string BottomTag = "OnOff";

    /// <summary>From a tap to the next object hanging ready.</summary>
    public const float NextSeconds = 0.75f;

    public static CrusherController? instance => Live<CrusherController>.Instance;

    /// <summary>The objects, used in order and then from the first again.</summary>
    public required Template[] _spawnObj;

    /// <summary>The object hanging ready; none after a tap until the next one is made.</summary>
    public SceneObject? spawnedObj;

    public int spawnIndex;
    public required SceneObject spanw_pos;

    /// <summary>Where pieces that spill over the edge are fed back in.</summary>
    public required SceneObject[] outerPoint;

    /// <summary>The machine's running loop, and the source of the breaking sounds.</summary>
    public required AudioSource bg_audiosource;

    public required AudioSource audiosource;

    /// <summary>Breaking china (material 1) and glass (material 0).</summary>
    public SoundClip? plate_clip;

    public SoundClip? glass_clip;

    protected override void OnCreated() => Live<CrusherController>.Publish(this);

    protected override void OnStart()
    {
        Gamemanager.instance?.Init();
        Spawn();
        // Only "off" as the settings panel writes it stops the machine; the loop takes no other notice of the setting.
        if (Prefs.GetInt("Sound") == 1)
            MuteLoopSound();
        Toy.Describe(CrusherScene.Entry);
        EventsManager.SendGameStarted();
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
            return;
        // The settings panel silences the machine for the rest of the visit.
        if (Toy.IsPaused)
        {
            MuteLoopSound();
            return;
        }
        if (Touches.First is not { Phase: TouchPhase.Began } || spawnedObj is null)
            return;
        Toy.NaturalBreak();
        spawnedObj.Get<CrushedObjects>().Init();
        spawnedObj = null;
        After(NextSeconds, Spawn);
    }

    /// <summary>Hangs the next object of the cycle, still, where objects hang.</summary>
    public void Spawn()
    {
        spawnedObj = _spawnObj[spawnIndex].Spawn(position: spanw_pos.Position);
        spawnedObj.Get<CrushedObjects>()._rb.IsKinematic = true;
        spawnIndex = (spawnIndex + 1) % _spawnObj.Length;
    }

    public void Restart() => Toy.Restart();

    public void MuteLoopSound()
    {
        if (bg_audiosource.IsPlaying)
            bg_audiosource.Stop();
    }

    public void SoundFx(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void Vibration() => Toy.Vibrate();
}
