namespace Lull.Game.Shell;

/// <summary>Keeps a long-running source, such as music or a loop, muted exactly while its switch in the settings is off.</summary>
public sealed class MutedBySetting(AudioSource source, bool isMusic = false) : Component
{
    protected override void OnCreated() => OnFrame();

    protected override void OnFrame() => source.Muted = !(isMusic ? Settings.Music : Settings.Sound);
}
