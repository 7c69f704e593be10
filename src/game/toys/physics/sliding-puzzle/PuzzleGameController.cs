namespace Lull.Game.Toys.Physics.SlidingPuzzle;

/// <summary>The sliding puzzle's toy: its start-up, whether taps count, and its sounds.</summary>
public sealed class PuzzleGameController : Component
{
    public static PuzzleGameController? instance => Live<PuzzleGameController>.Instance;

    public required SlidePuzzleDisplay _puzzle;

    /// <summary>Shown when the picture is whole again; it hides itself.</summary>
    public SceneObject? endParticles;

    /// <summary>Tile taps count only while set: not while the board shuffles itself.</summary>
    public bool isPlaying;

    public required AudioSource _audiosource;
    public SoundClip? success_clip;
    public SoundClip? move_clip;

    protected override void OnCreated() => CreateInstance();

    protected override void OnStart() => Toy.Start(SlidingPuzzleScene.Entry);

    public void CreateInstance() => Live<PuzzleGameController>.Publish(this);

    public void Shuffle() => _puzzle.Run(_puzzle.JugglePuzzle());

    /// <summary>Plays a clip unless one is still sounding, so that quick taps do not pile up.</summary>
    public void SoundFx(SoundClip? clip)
    {
        if (clip is not null && !_audiosource.IsPlaying)
            _audiosource.PlayEffect(clip);
    }

    /// <summary>The puzzle does not vibrate.</summary>
    public void Vibration() { }
}
