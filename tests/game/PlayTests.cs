/*
 * Performs each play by name under three setups: two visits at 60 frames a second, one at 120 with
 * another seed, and one with sound, music and vibration off. A new play joins all three through
 * Play.All.
 */
namespace Lull.Game.Tests;

/// <summary>Runs every play headless, in the ways that each toy has to stand.</summary>
public sealed class PlayTests
{
    public static TheoryData<string> Plays => [.. Play.All.Select(play => play.Name)];

    [Theory, MemberData(nameof(Plays))]
    public void TwoVisitsAt60(string name)
    {
        using var player = new Player(frameRate: 60) { ChecksWhatIsLeft = true };
        Named(name).Perform(player, visits: 2);
    }

    [Theory, MemberData(nameof(Plays))]
    public void OneVisitAt120(string name)
    {
        using var player = new Player(frameRate: 120, seed: 2);
        Named(name).Perform(player);
    }

    [Theory, MemberData(nameof(Plays))]
    public void SilentAndStillWithEverythingSwitchedOff(string name)
    {
        using var player = new Player(seed: 3);
        var heard = new HashSet<string>();
        // Collects what sounds at the end of each frame, because a short sound could be over by
        // the time the play ends.
        player.FrameEnded += () => heard.UnionWith(Mixer.Sounding);
        Settings.Sound = Settings.Music = Settings.Vibration = false;

        Named(name).Perform(player);

        Assert.Empty(heard.Except(Named(name).SoundsIgnoringSettings));
        Assert.Equal(0, Haptics.Count);
    }

    /// <summary>
    /// Single throws on a missing or doubled name, so play names have to be unique.
    /// </summary>
    private static Play Named(string name) => Play.All.Single(play => play.Name == name);
}
