using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lull.Desktop;

/// <summary>Plays the <see cref="Mixer"/>'s stream. With no sound device it does nothing, and the game is silent.</summary>
internal sealed class SoundCard : IDisposable
{
    private const int BitsPerSample = 32;

    // Finding a device can take a good part of a second, which the first picture should not wait for.
    private readonly Task<AudioStream?> opening = Task.Run(Open);

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        Mixer.IsHeard = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static unsafe AudioStream? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        // The device asks for each period as it needs it, so no buffer of ours adds to the delay.
        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Mixer.IsHeard = true;
        return stream;
    }

    /// <summary>Linux's sound library would print a page of complaints while it looks for a device that is not there.</summary>
    private static unsafe void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* samples, uint count) => Mixer.Render(new Span<float>(samples, (int)count));
}
