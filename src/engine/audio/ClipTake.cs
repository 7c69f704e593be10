namespace Lull.Engine.Audio;

/// <summary>One rendering of a clip's recipe, made on a worker.</summary>
internal sealed class ClipTake
{
    private readonly Task rendering;
    private volatile float[]? samples;

    public ClipTake(SoundClip clip, int number)
    {
        IsSeamless = clip.IsSeamless;
        rendering = Task.Run(() => samples = clip.RenderOrSilence(number));
    }

    public bool IsSeamless { get; }

    /// <summary>Null until the worker is done.</summary>
    public float[]? Samples => samples;

    public void Wait() => rendering.Wait();
}
