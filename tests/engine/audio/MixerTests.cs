/*
 * Checks the mixer by the samples it produces, using a 220 Hz tone whose peak is about 0.5. Record
 * steps the game one frame and then pulls that frame's share of sound, so game time and audio stay
 * together. Tests that call Mixer.Render directly pull sound without moving the game.
 * Mixer.IsHeard is static, so the constructor turns it on and Dispose turns it off again.
 */
namespace Lull.Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// One frame's worth of sound at the base class's default of 60 frames a second. Record relies
    /// on that rate; another FrameRate would make the clock and the samples drift apart.
    /// </summary>
    private const int FrameSamples = Mixer.SampleRate / 60;

    private readonly SoundClip tone = SoundClip.Loop("tone", 0.5f, s => s.Raw(t => MathF.Cos(MathF.Tau * 220 * t)), -6);
    private readonly AudioSource source;

    public MixerTests()
    {
        Mixer.IsHeard = true;
        source = Add().Attach(new AudioSource());
    }

    public override void Dispose()
    {
        Mixer.IsHeard = false;
        base.Dispose();
    }

    [Fact]
    public void Nothing_done_to_a_source_clicks()
    {
        (source.Clip, source.Loops) = (tone, true);
        // Order matters, as each change acts on the state the previous one left: the volume
        // returns to 1 before the next change, and destroying the owner comes last so the
        // recording ends in silence.
        Action[] changes =
        [
            source.Play,
            () => source.Volume = 0.3f,
            () => source.Volume = 1,
            source.Pause,
            source.Resume,
            () => Mixer.Volume = 0,
            () => Mixer.Volume = 1,
            () => source.Pitch = 1.3f,
            () => source.Time = 0.123f,
            () => source.Loops = false,
            source.Play,
            source.Owner.Destroy,
        ];
        var heard = new List<float>();
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Record(frames: 13));
        }
        // The lower bound proves that something was heard, since plain silence would pass the
        // click check below.
        Assert.InRange(Listen.Peak(heard), 0.45f, Limiter.Ceiling);
        Assert.InRange(Listen.Kink([.. heard]), 0, 0.008f);
        Assert.Equal(0, Listen.Peak(heard[^FrameSamples..]));
    }

    [Fact]
    public void A_hush_lasts_until_the_next_frame()
    {
        source.PlayOnce(tone);
        Record(frames: 2);
        Mixer.Hush();
        var asleep = new float[Mixer.SampleRate / 5];
        // Rendering 0.2 s with no game step in between stands for a sleeping game. The level must
        // have died away by the last sixtieth, and stepping frames brings the same sound back.
        Mixer.Render(asleep);
        Assert.InRange(Listen.Peak(asleep[^FrameSamples..]), 0, 1e-5f);
        Assert.InRange(Listen.Peak(Record(frames: 3)), 0.45f, 0.55f);
    }

    [Fact]
    public void Pitch_transposes_in_tune()
    {
        // The tone is A3, and seven semitones above it is E4.
        source.PlayOnce(tone, pitch: Note.Ratio(7));
        Assert.Equal(0, Listen.CentsOff(Record(frames: 18), Note.Of("E4")));
    }

    [Fact]
    public void A_pile_of_sounds_is_limited_without_distortion_and_the_level_comes_back()
    {
        for (var i = 0; i < 200; i++)
            source.PlayOnce(tone);
        // Unlimited, 200 tones of 0.5 would add up to 100. Clipping them would create a third
        // harmonic, so 660 Hz must stay below a hundredth of 220 Hz.
        var pile = Record(frames: 20);
        Assert.InRange(Listen.Peak(pile), 0.6f, Limiter.Ceiling + 1e-4f);
        Assert.True(Listen.Strength(pile, 660) < 0.01 * Listen.Strength(pile, 220));

        // These 1.5 s outlast the 0.5 s tones and give the limiter time to let go, so a single
        // tone peaks at 0.5 again.
        Record(frames: 90);
        source.PlayOnce(tone);
        Assert.Equal(0.5f, Listen.Peak(Record(frames: 5)), 0.01f);
    }

    [Fact]
    public void A_flood_of_one_shots_never_takes_a_loops_voice()
    {
        (source.Clip, source.Loops) = (tone, true);
        source.Play();
        // A peak of -60 is about 0.001, so the ticks fill voices without adding to the level. What
        // is measured at the end is therefore the loop.
        var tick = new SoundClip("tick", 0.5f, sound => sound.Click()) { Peak = -60 };
        for (var i = 0; i < 3 * VoiceBank.MostSounding; i++)
            source.PlayOnce(tick);
        Assert.InRange(Listen.Peak(Record(frames: 10)[^FrameSamples..]), 0.45f, 0.6f);
    }

    [Fact]
    public void The_card_never_waits_for_a_clip_and_hears_one_that_the_frames_have_already_finished()
    {
        using var ready = new ManualResetEventSlim();
        // The recipe blocks until the event is set, and clicks audibly just when that happens
        // within five seconds. Three frames cover 0.05 s, longer than the 0.02 s clip, so the
        // source is done before any sound exists.
        source.PlayOnce(new SoundClip("slow", 0.02f, sound => sound.Click(gain: ready.Wait(5000) ? 1 : 0)));
        Frames(3);
        Assert.False(source.IsPlaying);
        var samples = new float[FrameSamples];
        Mixer.Render(samples);
        Assert.Equal(0, Listen.Peak(samples));
        ready.Set();
        Mixer.Record(samples);
        Assert.Equal(0.355f, Listen.Peak(samples), 0.01f);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var samples = new float[FrameSamples];
        // The least of several, as the first fills the pool and a background collection can upset the count.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesForASecond()));

        long BytesForASecond()
        {
            // The counter covers the calling thread alone, so allocations made on other threads do
            // not show here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
            {
                source.PlayOnce(tone);
                Frames(1);
                Mixer.Render(samples);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_broken_recipe_is_a_fault_but_is_never_run_unheard()
    {
        // Unheard, the recipe must not run at all, so its NaN goes unnoticed. Once heard, it
        // yields silence and one fault that names the clip.
        Mixer.IsHeard = false;
        var broken = new SoundClip("broken", 0.1f, sound => sound.Raw(_ => float.NaN));
        source.PlayOnce(broken);
        Record(frames: 10);
        Assert.Empty(RaisedFaults);

        Mixer.IsHeard = true;
        source.PlayOnce(broken);
        Assert.Equal(0, Listen.Peak(Record(frames: 10)));
        Assert.Contains("'broken'", Assert.Single(RaisedFaults).ToString());
        RaisedFaults.Clear();
    }

    private float[] Record(int frames)
    {
        var heard = new float[frames * FrameSamples];
        for (var i = 0; i < frames; i++)
        {
            Frames(1);
            Mixer.Record(heard.AsSpan(i * FrameSamples, FrameSamples));
        }
        return heard;
    }
}
