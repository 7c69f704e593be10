[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lull.Engine.Tests;

/// <summary>Gives each test a fresh, empty world on a hand-stepped clock, and fails it on any fault in a component.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        GameLoop.Reset();
        Rng.Seed(1);
        Log.Output = Logged;
        Faults.Raised += RaisedFaults.Add;
    }

    protected StringWriter Logged { get; } = new();

    /// <summary>A test that expects faults checks and clears this.</summary>
    protected List<Fault> RaisedFaults { get; } = [];

    protected int FrameRate { get; set; } = 60;

    protected static SceneObject Add(string name = "Object") => Stage.Scene.Add(name);

    /// <summary>Loads a scene built on the spot.</summary>
    protected void Open(Action<Scene> build, string name = "Test")
    {
        Stage.Register(name, build);
        Stage.Load(name);
        Frames(1);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Step(1f / FrameRate);
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds * FrameRate));

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Faults.Raised -= RaisedFaults.Add;
        Assert.True(RaisedFaults.Count == 0, string.Join('\n', RaisedFaults));
    }
}
