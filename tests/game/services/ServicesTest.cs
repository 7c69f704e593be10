using System.Runtime.CompilerServices;

namespace Lull.Game.Tests.Services;

/// <summary>Runs the real shell and services round two empty toys: one that ads may interrupt and one that they may not.</summary>
public abstract class ServicesTest : GameTest
{
    protected const string FreeToy = "Free";
    protected const string ToyWithBreaks = "Breaks";

    protected static AdSpace Ads => Outside.Local.Ads;

    /// <summary>Starts the app as a player who has passed the age gate, and waits for the menu.</summary>
    protected void Launch(string settingsJson = "{}", bool hasConsented = true, bool hasPassedGate = true)
    {
        Prefs.SetInt("AgePanelQorl", hasPassedGate ? 1 : 0);
        if (hasConsented)
            Prefs.SetText(IConsentService.PurposesKey, "11111111111");
        MenuEntry[] toys = [TestToy(FreeToy), TestToy(ToyWithBreaks) with { InGameAd = false }];
        LullApp.Start(dataFolder: null, SettingsFile.Parse(settingsJson), toys);
        Player.Wait(1.5f);
    }

    protected static EventParameters[] Sent(string name, string service = "analytics") =>
        [.. Outside.Local.Log.Events.Where(e => e.Service == service && e.Name == name).Select(e => e.Parameters)];

    /// <summary>The pairs in their order, with texts in single quotes to tell them from numbers.</summary>
    protected static string Spelt(EventParameters parameters) =>
        string.Join(
            ' ',
            parameters.Select(p => $"{p.Key}={(p.Value is string ? $"'{p.Value}'" : EventParameters.AsText(p.Value))}")
        );

    protected static void AssertCovered(AdNetwork network, AdFormat format) =>
        Assert.Equal((network, format), (Ads.FullScreen?.Network, Ads.FullScreen?.Format));

    protected void CloseAd()
    {
        Player.Frames(2);
        Player.Tap("Ad Close");
        Player.Frames(3);
        Assert.Null(Ads.FullScreen);
    }

    protected void MinimiseAndRestore()
    {
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        Player.Frames(3);
    }

    /// <summary>Steps until the condition holds and gives the seconds that it took.</summary>
    protected float Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Clock.RealNow;
        Player.WaitUntil(condition, within: 120, what);
        return Clock.RealNow - start;
    }
}
