/*
 * Checks when a source counts as playing and what the mixer reports as sounding, without listening
 * to samples. Sources are driven through stepped frames, while the played list collects every
 * sound the static Mixer.Played event announces. Clips last one second unless told otherwise,
 * which makes the expected times easy to follow.
 */
namespace Lull.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private readonly List<PlayedSound> played = [];

    public AudioSourceTests() => Mixer.Played += played.Add;

    public override void Dispose()
    {
        // Detach before the base call, which may throw on faults. The event is static, so a
        // handler left behind would carry over into later tests.
        Mixer.Played -= played.Add;
        base.Dispose();
    }

    [Theory]
    [InlineData(30, 1, 1)]
    [InlineData(120, 2, 0.5f)]
    public void A_clip_lasts_its_length_in_real_time_even_when_muted(int frameRate, float pitch, float seconds)
    {
        (FrameRate, Clock.Scale) = (frameRate, 0);
        // The clock scale is 0, so the clip has to advance in real time. At pitch 2 it lasts 0.5
        // s, and 0.1 s before the end it has 0.2 s of its own length left, so Time reads 0.8.
        var source = Add().Attach(new AudioSource(Clip("tune")) { Pitch = pitch, Muted = true });
        source.Play();
        Seconds(seconds - 0.1f);
        Assert.Equal(1 - 0.1f * pitch, source.Time, 0.001f);
        Assert.True(source.IsPlaying);
        Seconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(Assert.Single(played).IsAudible);
    }

    [Fact]
    public void One_shots_overlap_and_count_as_playing_while_the_own_clip_restarts()
    {
        var source = Add().Attach(new AudioSource(Clip("own")));
        source.Play();
        source.PlayOnce(Clip("shot", seconds: 2));
        Seconds(0.5f);
        // Playing again replaces the source's own clip, so "own" is listed once. After 1.2 s more
        // it is over, while the 2 s shot is at 1.7 s and alone keeps IsPlaying true.
        source.Play();
        Assert.Equal(["own", "shot"], Mixer.Sounding.Order());
        Seconds(1.2f);
        Assert.Equal(["shot"], Mixer.Sounding);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_finished_source_has_no_hold_on_what_plays_next()
    {
        var (first, second) = (Add().Attach(new AudioSource(Clip("a"))), Add().Attach(new AudioSource(Clip("b"))));
        first.Play();
        Seconds(1);
        second.Play();
        // The first source's clip has already ended, so playing it again must not cut off the
        // sound that the second source has since started.
        first.Play();
        Assert.Equal(["a", "b"], Mixer.Sounding.Order());
    }

    [Fact]
    public void A_delayed_play_counts_as_playing_and_is_heard_later()
    {
        var source = Add().Attach(new AudioSource(Clip("late")));
        source.PlayDelayed(0.5f);
        Seconds(0.4f);
        Assert.True(source.IsPlaying);
        Assert.Empty(played);
        Seconds(0.1f);
        Assert.True(Assert.Single(played).IsAudible);
    }

    [Fact]
    public void Each_kind_of_pause_holds_just_the_sources_that_it_should()
    {
        // All three loop from the moment they are attached. A mixer pause spares a source with
        // IgnoresPause, whereas a suspended stage spares the chosen owner and silences even the
        // exempt source.
        var (plain, exempt, cover) = (Looping("plain"), Looping("exempt"), Looping("cover"));
        exempt.IgnoresPause = true;

        Mixer.IsPaused = true;
        Seconds(0.2f);
        Assert.Equal(["exempt"], Mixer.Sounding);
        Assert.True(plain.IsPlaying);

        Mixer.IsPaused = false;
        Stage.Suspend(allBut: cover.Owner);
        Seconds(0.2f);
        Assert.Equal(["cover"], Mixer.Sounding);

        Stage.Resume();
        plain.Pause();
        Seconds(0.2f);
        Assert.False(plain.IsPlaying);
        plain.Resume();
        Seconds(1.1f);
        // None of the three 0.2 s holds moved the clip on, so 1.1 s of playing on a 1 s loop
        // leaves it at 0.1.
        Assert.Equal(0.1f, plain.Time, 0.001f);
    }

    [Fact]
    public void A_source_plays_with_each_activation_and_never_while_inactive()
    {
        var source = Looping("hum");
        source.Owner.Active = false;
        source.Play();
        Assert.False(source.IsPlaying);
        // The Play made while inactive is dropped, so the two sounds come from the first
        // activation and this one.
        source.Owner.Active = true;
        Assert.Equal(2, played.Count);
    }

    [Fact]
    public void A_load_ends_the_old_scenes_sounds_and_frees_its_clips()
    {
        Looping("music").Owner.KeepAcrossScenes();
        WeakReference? clip = null;
        Open(scene =>
        {
            var source = scene.Add("Toy").Attach(new AudioSource(Clip("toy")) { PlaysOnActivation = true });
            // A weak reference lets the test ask about the clip without keeping it alive itself.
            // The played list is emptied further down for the same reason.
            clip = new WeakReference(source.Clip);
        });
        Assert.Equal(["music", "toy"], Mixer.Sounding.Order());

        played.Clear();
        Open(scene => scene.Add("Menu").Attach(new AudioSource()), "Menu");
        Frames(1);
        GC.Collect();
        Assert.Equal(["music"], Mixer.Sounding);
        Assert.False(clip!.IsAlive);
    }

    [Fact]
    public void Variation_never_repeats_a_take_and_leaves_the_games_chance_alone()
    {
        // This is the first number after seed 1. Seeding again and still getting it after twenty
        // plays proves that pitch spread draws nothing from the game's generator.
        var expected = Rng.Value;
        Rng.Seed(1);
        var clip = new SoundClip("pop", 0.1f, sound => sound.Pop()) { Takes = 3 };
        var source = Add().Attach(new AudioSource { PitchSpread = 0.1f });
        for (var i = 0; i < 20; i++)
            source.PlayOnce(clip);
        Assert.Equal(expected, Rng.Value);
        Assert.All(played, sound => Assert.InRange(sound.Pitch, 0.9f, 1.1f));
        Assert.Equal(20, played.DistinctBy(sound => sound.Pitch).Count());

        var takes = Enumerable.Range(0, 30).Select(_ => clip.PickTake()).ToArray();
        Assert.Equal(3, takes.Distinct().Count());
        // Zipping the picks with themselves shifted by one pairs neighbours, so any equal pair is
        // an immediate repeat.
        Assert.DoesNotContain(takes.Zip(takes.Skip(1)), pair => pair.First == pair.Second);
    }

    private static SoundClip Clip(string name, float seconds = 1) => new(name, seconds, sound => sound.Pop());

    private static AudioSource Looping(string name) =>
        Add(name).Attach(new AudioSource(Clip(name)) { Loops = true, PlaysOnActivation = true });
}
