namespace Lull.Game.Services;

/// <summary>Guards the calls into outside services: their trouble must never become the player's.</summary>
internal static class Quietly
{
    public static void Try(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Info($"An outside service failed: {error.Message}");
        }
    }
}
