using System.Diagnostics;

namespace Lull.Playtest.Timing;

/// <summary>
/// Watches the plays of one scene and times the frames that are spent in it. Drawing is measured against reference
/// frames timed among this scene's own, so that its ratio is not moved by how busy the machine was at other times.
/// </summary>
/// <param name="runReference">Gathers the reference frames of every scene, for the run's own figure.</param>
internal sealed class Timekeeper(string scene, GameWindow window, Samples runReference) : IAudience
{
    /// <summary>Every frame is simulated and timed, but a sample of them is enough for the drawing's median.</summary>
    private const int FramesPerDrawing = 4;

    /// <summary>Reference frames go between the real ones, so that both feel the same load on the machine.</summary>
    private const int FramesPerReference = 4 * FramesPerDrawing;

    private const int FramesPerRehearsedDrawing = 15 * FramesPerDrawing;

    private readonly Samples openings = new();
    private readonly Samples simulations = new();
    private readonly Samples frames = new();
    private readonly Samples allocations = new();
    private readonly Samples reference = new();
    private readonly DrawList list = new();
    private readonly float[] sound = new float[Mixer.SampleRate];
    private bool isRehearsal;
    private bool hasOpened;
    private bool hasSolids;
    private double loadingMilliseconds;

    /// <summary>The process's resident size once the scene's plays are over, in megabytes.</summary>
    public double Resident { get; set; }

    public void Begin(bool asRehearsal) =>
        (isRehearsal, hasOpened, loadingMilliseconds, Mixer.IsHeard) = (asRehearsal, false, 0, true);

    public void Frame(float seconds)
    {
        var (before, allocated) = (Stage.Scene, GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        GameLoop.Step(seconds);
        var simulation = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (Stage.Scene != before)
            Arrive(simulation);
        else if (Stage.IsLoading)
            loadingMilliseconds += simulation;
        else if (Stage.Scene.Name == scene && !isRehearsal)
            Measure(simulation, allocated);
        else if (Clock.FrameCount % FramesPerRehearsedDrawing == 0)
            window.Present();
        Mixer.Record(sound.AsSpan(0, (int)MathF.Round(seconds * Mixer.SampleRate)));
    }

    public void Shot(string name) { }

    public void Tile(Rect square) { }

    public string Line() =>
        $"{scene}\t{(hasSolids ? "3D" : "2D")}\t{openings.Percentile(100):0}\t{simulations.Percentile(99):0.00}"
        + $"\t{frames.Median:0.00}\t{frames.Median / reference.Median:0.0}\t{allocations.Median / 1024:0.00}\t{Resident:0}"
        + $"\t{reference.Median:0.00}";

    /// <summary>The first picture belongs to the opening, since it waits for the scene's art.</summary>
    private void Arrive(double simulation)
    {
        var opening = loadingMilliseconds + simulation + window.TimePresent();
        loadingMilliseconds = 0;
        if (Stage.Scene.Name != scene || isRehearsal || hasOpened)
            return;
        hasOpened = true;
        openings.Add(opening);
    }

    private void Measure(double simulation, long allocatedBefore)
    {
        if (Clock.FrameCount % FramesPerDrawing == 0)
        {
            var drawing = window.TimePresent();
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            frames.Add(simulation + drawing);
        }
        simulations.Add(simulation);
        if (Clock.FrameCount % FramesPerReference != 0)
            return;
        var yardstick = window.TimeReferenceFrame();
        reference.Add(yardstick);
        runReference.Add(yardstick);
        Compositor.Compose(list);
        foreach (ref readonly var mesh in list.Meshes)
            hasSolids |= mesh.IsOpaque;
    }
}
