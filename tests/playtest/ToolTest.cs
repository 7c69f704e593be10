[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lull.Playtest.Tests;

/// <summary>Gives each test a folder of its own to write in, and a player whose game has not started.</summary>
public abstract class ToolTest : IDisposable
{
    protected ToolTest() => Folder = Directory.CreateTempSubdirectory("lull-tool-test-").FullName;

    protected string Folder { get; }
    protected Player Player { get; } = new();

    public void Dispose()
    {
        Player.Dispose();
        DataFolder.Current?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
