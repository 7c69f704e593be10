namespace Lull.Game.Services.Local;

/// <summary>Puts the stand-ins on stage: the courier of their answers, and everything that they draw.</summary>
internal static class LocalServicesScene
{
    public static void Build(Scene scene, LocalServices local)
    {
        // One branch, because answers must keep coming while a full-screen card suspends everything else.
        scene
            .Add("Outside")
            .KeepAcrossScenes()
            .With(new Courier(local.Mail) { UpdateOrder = int.MinValue })
            .With(new FullScreenPlayer(local.Ads) { UpdateOrder = int.MaxValue });
    }
}
