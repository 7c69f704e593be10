namespace Lull.Plays;

/// <summary>A play went wrong; the message says in which scene, with which seed and at which frame.</summary>
public sealed class PlayFailure(string what, int seed, Exception? cause = null)
    : Exception($"{what} (scene \"{Stage.Scene.Name}\", seed {seed}, frame {Clock.FrameCount})", cause);
