/*
 * Keeps a pool of SoundPlay entries in which a null Source marks a free one. AudioSource steers
 * its entries by reference, while Mixer voices, advances and voices them again in each frame.
 */
namespace Lull.Engine.Audio;

/// <summary>Everything that is playing, as the game sees it. Finished entries are used again, so playing makes no garbage.</summary>
internal sealed class PlayList
{
    private readonly List<SoundPlay> plays = [];

    public SoundPlay Start(AudioSource source, SoundClip clip, bool isOneShot, float volume, float pitch, float delay)
    {
        // A reused entry may pass to another source, so a holder of an old reference must check
        // Source first, as AudioSource.Own does.
        var play = plays.Find(static play => play.Source is null);
        if (play is null)
            plays.Add(play = new SoundPlay());
        play.Start(source, clip, isOneShot, volume, pitch, delay);
        return play;
    }

    public bool AnyUnpaused(AudioSource source)
    {
        foreach (var play in plays)
            if (play.Source == source && !play.IsPaused)
                return true;
        return false;
    }

    public void SetPaused(AudioSource source, bool isPaused)
    {
        foreach (var play in plays)
            if (play.Source == source)
                play.IsPaused = isPaused;
    }

    public void Stop(AudioSource source)
    {
        foreach (var play in plays)
            if (play.Source == source)
                play.Stop();
    }

    public void Advance(float seconds)
    {
        // An index lets a play be added while another advances, where foreach would throw; the
        // newcomer is advanced in the same pass.
        for (var i = 0; i < plays.Count; i++)
            plays[i].Advance(seconds);
    }

    /// <summary>Brings what is heard into line with what is playing.</summary>
    public void Voice(VoiceBank? voices)
    {
        foreach (var play in plays)
            play.Voice(voices);
    }

    /// <summary>
    /// A clip that sounds twice is listed twice.
    /// </summary>
    public string[] AudibleNames() => [.. plays.Where(play => play.IsAudible).Select(play => play.Clip.Name)];

    public void Clear() => plays.Clear();
}
