namespace Lull.Game.Services;

/// <summary>The service that takes events as colon-separated paths, such as "Rewarded:Level3:Undo".</summary>
public interface IDesignAnalytics
{
    void Start();

    void Report(string path);
}
