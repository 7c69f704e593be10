namespace Orvanta;

/// <summary>What a pooled player does when it is asked to play a clip that may already be playing.</summary>
public enum Interruption
{
    None,
    Self,
    ReturnIfPlaying,
    All,
}

/// <summary>How one clip is to be played by the pooled player.</summary>
public readonly record struct PlayProperties(bool loop, float volume, float pitch, Interruption interruption);
