namespace Lull.Game.Services;

/// <summary>The services' share of the first scene. All of it lives for the whole run.</summary>
public static class ServicesScene
{
    private const float InterstitialSpacingSeconds = 30;

    /// <summary>
    /// Adds the services; call it before adding the age gate, which reports through them. A panel that wants the
    /// medium rectangle while it is open only has to carry a <see cref="bigbannerShow"/>.
    /// </summary>
    /// <returns>The objects that wait, inactive, for the age gate, in the order to activate them.</returns>
    public static SceneObject[] Build(Scene scene)
    {
        LocalServicesScene.Build(scene, Outside.Local);

        // Created before everything else, whatever its update order: the networks and the gate depend on these two.
        scene.Add("AdsIds").With(new AdsIds { UpdateOrder = int.MinValue });
        scene.Add("EventAnalytics").With(new EventAnalytics { UpdateOrder = int.MinValue });

        AddLasting(scene, "LowMemoryHandler").With(new LowMemoryHandler());
        AddLasting(scene, "AdCaller")
            .With(new AdCaller { time = InterstitialSpacingSeconds, remoteTakeTime = InterstitialSpacingSeconds });
        AdBreakScene.AddRatingPrompt(scene);

        var settings = Outside.Settings;
        return
        [
            AddWaiting(scene, "Analytics").With(new Analytics()),
            AddWaiting(scene, "RemoteConfigManager").With(new RemoteConfigManager()),
            AddWaiting(scene, "ConsentManager").With(new ConsentManager { isTestMode = settings.Consent.TestMode }),
            AddFirstNetwork(scene, settings.FirstNetwork),
            AddSecondNetwork(scene, settings.SecondNetwork),
            AddAdTimers(scene),
        ];
    }

    private static SceneObject AddLasting(Scene scene, string name) => scene.Add(name).With(new AdLoadingScript());

    // An inactive object is not created, so it cannot arrange its own survival.
    private static SceneObject AddWaiting(Scene scene, string name) => scene.Add(name).KeepAcrossScenes().Inactive();

    private static SceneObject AddFirstNetwork(Scene scene, NetworkSettings network) =>
        AddWaiting(scene, "AdsManager")
            .With(
                new AdsManager
                {
                    sdkKey = network.ApplicationKey,
                    InterstitialAdUnitId_Android = network.Interstitial.Unit,
                    RewardedAdUnitId_Android = network.Rewarded.Unit,
                    BannerAdUnitId = network.Banner.Unit,
                    MRecAdUnitId = network.Rectangle.Unit,
                }
            );

    private static SceneObject AddSecondNetwork(Scene scene, SecondNetworkSettings network)
    {
        var root = AddWaiting(scene, "SecondNetwork").With(new AppOpen_Code { AppOpenId = network.AppOpen.Unit });
        return root.With(
            new SecondNetwork
            {
                _bigBan = root.Attach(new BigBanner { bannerID = network.Rectangle.Unit }),
                isTestIdOn = network.UseTestUnits,
                bannerID = network.Banner.Unit,
                interstitialID = network.Interstitial.Unit,
                rewardID = network.Rewarded.Unit,
            }
        );
    }

    private static SceneObject AddAdTimers(Scene scene) =>
        AddWaiting(scene, "ForAdCallerScript")
            .With(
                new ForAdCallerScript
                {
                    AdcallForHome = AddWaiting(scene, "AdcallForHome").With(new ForAdTimer()),
                    DefaultAdCaller = AdBreakScene.AddTimer(scene),
                }
            );
}
