/*
 * Checks the sounds that clips render, straight from their samples and with no game loop running.
 * Named recipes go through the theories on level, softness and seams, and the Listen helpers turn
 * samples into a peak, a sharpest corner or a pitch error. Separate tests cover steady loops,
 * tuning and note names.
 */
namespace Lull.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// The theories receive a key and look the recipe up here, so a new entry is tested without
    /// further wiring. "offset noise" draws values from 0 to 1, which puts its raw mean near 0.5
    /// and makes the centring check count.
    /// </summary>
    private static readonly Dictionary<string, Action<SoundCanvas>> recipes = new()
    {
        ["strike"] = sound => sound.Strike(Substance.Metal, 2400, hardness: 1),
        ["pop"] = sound => sound.Pop().Bubble(at: 0.1f).Thump(at: 0.2f).Click(at: 0.3f),
        ["crackle"] = sound => sound.Crackle(4000),
        ["squish"] = sound => sound.Squish(),
        ["water"] = sound => sound.Water(),
        ["wind"] = sound => sound.Wind().Whoosh(),
        ["roll"] = sound => sound.Roll(),
        ["rub"] = sound => sound.Rub().Squeak(),
        ["hum"] = sound => sound.Hum(Contour.Glide(97.3f, 141)),
        ["music"] = sound => sound.Pad(Note.C4).Pluck(Note.C5, at: 0.4f).Reverb(),
        ["offset noise"] = sound => sound.Raw(_ => sound.Between(0, 1)),
    };

    public static TheoryData<string> Recipes => [.. recipes.Keys];

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_clip_is_level_soft_centred_and_quiet_at_both_ends(string name)
    {
        var clip = new SoundClip(name, 0.5f, recipes[name]) { Peak = -6 };
        var samples = clip.Render();
        // A peak of -6 decibels is 10^(-6/20), or 0.501.
        Assert.Equal(0.501f, Listen.Peak(samples), 0.001f);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
        Assert.Equal(0, samples.Average(), 0.004f);
        Assert.True(Energy(12_000, 20_000) < 0.01 * Energy(100, 8100));
        // The same take must render identically, sample by sample, while another take must differ.
        Assert.Equal(samples, clip.Render());
        Assert.NotEqual(samples, clip.Render(take: 1));

        // Sums the squared strength at 200 frequencies across a band. Both bands used above are
        // 8000 Hz wide, so the probes lie 40 Hz apart in each and the sums compare fairly.
        double Energy(int from, int to) =>
            Enumerable.Range(0, 200).Sum(i => Math.Pow(Listen.Strength(samples, from + (to - from) * i / 200f), 2));
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_loop_has_no_click_at_its_seam(string name)
    {
        var samples = SoundClip.Loop(name, 0.5f, recipes[name]).Render();
        // Joining the last two samples to the first two gives the corners at the seam. They may be
        // no sharper than the sharpest corner inside the loop.
        Assert.True(Listen.Kink([.. samples[^2..], .. samples[..2]]) <= Listen.Kink(samples));
    }

    [Fact]
    public void Steady_loops_keep_their_level_through_the_overlap()
    {
        // A plain 110.25 Hz tone makes 220.5 cycles in two seconds, so its ends are half a cycle
        // apart, a hard case for the overlap, which could cancel itself out.
        Action<SoundCanvas>[] steady = [sound => sound.Noise(3000), sound => sound.Hum(110.25f, noise: 0)];
        foreach (var recipe in steady)
        {
            var levels = SoundClip.Loop("steady", 2, recipe).Render().Chunk(2400).Select(Signal.Level).ToArray();
            Assert.InRange(levels.Min() / levels.Max(), 0.75f, 1);
        }
    }

    [Theory]
    [InlineData("A3", 220)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb6", 1864.66f)]
    public void Notes_are_in_tune_on_every_instrument(string name, float hertz)
    {
        var note = Note.Of(name);
        Action<SoundCanvas>[] instruments =
        [
            sound => sound.Pluck(note),
            sound => sound.Chime(note),
            sound => sound.Pad(note),
            sound => sound.Hum(note, wobble: 0),
            sound => sound.Strike(Substance.Bar, note),
            sound => sound.Strike(Substance.Bell, note),
        ];
        Assert.All(
            instruments,
            play => Assert.InRange(Listen.CentsOff(new SoundClip(name, 1, play).Render(), hertz), -2, 2)
        );
    }

    [Fact]
    public void Scales_run_on_through_the_octaves_both_ways()
    {
        // Degree 0 is C5, so -1 in the pentatonic scale drops to A4 and 7 is two past C6. In the
        // major scale -7 is C4, and -8 is one lower.
        Assert.Equal(Note.A4, Note.Pentatonic(-1), 0.01f);
        Assert.Equal(Note.Of("E6"), Note.Pentatonic(7), 0.01f);
        Assert.Equal(Note.Of("B3"), Note.Major(-8), 0.01f);
        Assert.Throws<FormatException>(() => Note.Of("H4"));
    }
}
