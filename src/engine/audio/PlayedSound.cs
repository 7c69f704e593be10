namespace Lull.Engine.Audio;

/// <summary>A clip that began, so that tests and tools can follow the sound without rendering any.</summary>
/// <param name="IsAudible">False when it began muted, paused or at no volume.</param>
public readonly record struct PlayedSound(AudioSource Source, SoundClip Clip, float Volume, float Pitch, bool IsAudible)
{
    public string Name => Clip.Name;
}
