namespace Lull.Game.Toys.Pop.TapVideos;

/// <summary>Tap-through videos: every tap cuts to the next moving picture, round and round, over calm music.</summary>
public sealed class VideoChanger : Component
{
    /// <summary>The picture surfaces in series order; each plays while it is active.</summary>
    public required SceneObject[] rawimgOfVid;

    public required AudioSource[] bgmusic;

    /// <summary>The surface that the next tap shows.</summary>
    public int index;

    /// <summary>The track whose predecessor the next <see cref="BgMusicCheck"/> stops.</summary>
    public int audioIndex;

    public bool ispressAvailable;
    public bool mute;

    public static VideoChanger? instance => Live<VideoChanger>.Instance;

    public void BgMusicCheck()
    {
        Musicfx(0);
        bgmusic[(audioIndex + bgmusic.Length - 1) % bgmusic.Length].Stop();
        audioIndex = (audioIndex + 1) % bgmusic.Length;
    }

    public void MuteDuringPause()
    {
        mute = !mute;
        Mute();
    }

    protected override void OnCreated() => Live<VideoChanger>.TryPublish(this);

    protected override void OnStart()
    {
        index = 0;
        rawimgOfVid[0].Active = true;
        ispressAvailable = true;
        Musicfx(0);
        index++;
        audioIndex++;
        Toy.Start(TapVideosScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
            return;
        if (Toy.IsPaused)
        {
            Mute();
            return;
        }
        if (!Pointer.WasPressed)
            return;
        Toy.Vibrate();
        rawimgOfVid[index].Active = true;
        rawimgOfVid[(index + rawimgOfVid.Length - 1) % rawimgOfVid.Length].Active = false;
        index = (index + 1) % rawimgOfVid.Length;
        ispressAvailable = false;
    }

    private void Musicfx(int track)
    {
        if (Settings.Music && !bgmusic[track].IsPlaying)
            bgmusic[track].Play();
    }

    /// <summary>Stops the tracks that are not playing, which changes nothing to be heard: the shell pauses all sound.</summary>
    private void Mute()
    {
        foreach (var track in bgmusic)
            if (!track.IsPlaying)
                track.Stop();
    }
}
