/*
 * Checks how remote values and the player's consent reach the game. The tests launch with JSON
 * settings, let a few seconds pass for the answers to come in, and then read the static values of
 * RemoteConfigManager or the consent that was forwarded to measurement. Answers from outside
 * services come in later frames, so a check made straight after a launch still sees the state
 * before them.
 */
using System.Globalization;
using static Lull.Game.Services.RemoteConfigManager;

namespace Lull.Game.Tests.Services;

public sealed class RemoteAndConsentTests : ServicesTest
{
    /// <summary>
    /// Values are read in the reader's own order, not that of the JSON: a bad bgSel drops the timer
    /// written before it. Those read earlier are kept, so a bad timer2 leaves the timer at 25 and
    /// the home arm on, while timer2 and MeanTime keep their defaults of 40 and 20.
    /// </summary>
    [Theory]
    [InlineData("""  "timer": 25, "timer2": 30, "MeanTime": 5, "adcall": "ON"  """, 25, 30, 5, true)]
    [InlineData("""  "timer": 25, "timer2": "abc", "MeanTime": 5, "adcall": 1  """, 25, 40, 20, true)]
    [InlineData("""  "timer": 25, "bgSel": 2.5, "adcall": true  """, 40, 40, 20, false)]
    [InlineData("""  "timer": 25, "loadpanel": "maybe"  """, 40, 40, 20, false)]
    [InlineData("""  "timer": 25, "jsonValue": "{"  """, 40, 40, 20, false)]
    [InlineData("""  "timer": 25, "jsonValue": "{\"Level\": [1, 2]}"  """, 25, 40, 20, false)]
    public void The_first_bad_remote_value_drops_the_later_ones(
        string values,
        float timer,
        float timer2,
        float mean,
        bool home
    )
    {
        Launch($$"""{ "remote": { {{values}} } }""");
        Player.Wait(3);
        Assert.Equal((timer, timer2, mean, home), (remoteTime, remoteTimeRetainedUser, meanTime, isABTesting_ForHome));
    }

    [Fact]
    public void Remote_numbers_do_not_depend_on_the_culture()
    {
        var usual = CultureInfo.CurrentCulture;
        var withDecimalComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // In this culture the point groups digits, so 12.5 parsed with it would become 125.
        withDecimalComma.NumberFormat.NumberDecimalSeparator = ",";
        withDecimalComma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = withDecimalComma;
        try
        {
            Launch("""{ "remote": { "RmaxValue": "0.25", "timer": "12.5" } }""");
            Player.Wait(3);
            Assert.Equal((0.25, 12.5f), (revenue_maxValue, remoteTime));
        }
        finally
        {
            // Put back even when a check fails, or later tests on this thread would run with the
            // decimal comma.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Every_stand_in_answers_in_a_later_frame_and_never_inside_the_call()
    {
        Launch();
        var answers = new List<string>();
        Outside.RemoteConfig.CheckDependencies(_ => answers.Add("dependencies"));
        Outside.RemoteConfig.SetDefaults(new Dictionary<string, string>(), () => answers.Add("defaults"));
        Outside.RemoteConfig.Fetch(TimeSpan.Zero, _ => answers.Add("fetch"));
        Outside.RemoteConfig.Activate(() => answers.Add("activate"));
        Outside.Consent.Update(new(false, [], false), _ => answers.Add("consent"));
        Outside.FirstNetwork.Initialise("key", () => answers.Add("first"));
        Outside.SecondNetwork.Initialise("key", true, () => answers.Add("second"));
        // Code that calls these services may rely on its own next lines running before the answer.
        Assert.Empty(answers);

        Player.Frames(2);
        // Within the two frames the answers also keep the order of the calls.
        Assert.Equal(["dependencies", "defaults", "fetch", "activate", "consent", "first", "second"], answers);
    }

    [Fact]
    public void Measurement_reports_are_dropped_until_the_service_has_started()
    {
        Launch();
        // Sent before the service is up and lost for good: it is not queued and delivered later.
        Instance!.ReportEvent("Level", "when", "early");
        Player.Wait(3);
        Instance.ReportEvent("Level", "when", "late");
        Assert.Equal("when='late'", Spelt(Assert.Single(Sent("Level", "measurement"))));
    }

    [Theory]
    [InlineData("Consent Accept", "granted")]
    [InlineData("Consent Limited", "denied")]
    [InlineData("Consent Refuse", "denied")]
    public void The_form_is_answered_once_and_the_answer_forwarded(string button, string verdict)
    {
        Launch(hasConsented: false);
        Assert.Equal("MainMenu", Stage.Scene.Name);
        Player.Tap(button);
        Player.Wait(1);
        Assert.False(Player.Sees("Consent Form"));
        // Exactly one report is sent, and its four values share the verdict; the limited choice
        // counts as a refusal.
        Assert.Equal(
            [verdict, verdict, verdict, verdict],
            Assert.Single(Sent("set_consent", "measurement")).Select(p => p.Value)
        );
    }

    /// <summary>
    /// The three rows are a player who has already answered, a place where consent is not required,
    /// and a device that is offline.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "consent": { "required": false } }""", false)]
    [InlineData("""{ "device": { "online": false } }""", false)]
    public void No_form_is_shown_when_it_is_answered_needless_or_out_of_reach(string settings, bool hasConsented)
    {
        Launch(settings, hasConsented);
        Assert.False(Player.Sees("Consent Form"));
        Assert.Empty(Sent("set_consent", "measurement"));
    }

    [Fact]
    public void Consent_texts_of_any_length_and_repeated_dismissals_are_taken()
    {
        Launch();
        var manager = Stage.FindAll<ConsentManager>().Single();
        // Nine ones give denied, while ten ones followed by zeros give granted, so a text that is
        // too short counts as a refusal and not as an error.
        foreach (var purposes in new[] { "111111111", "11111111110000000", "1100001011" })
        {
            Prefs.SetText(IConsentService.PurposesKey, purposes);
            // The same manager is dismissed three times, and each time the current text is read
            // and forwarded again.
            manager.OnDismissForm(error: null);
        }
        var forwarded = Sent("set_consent", "measurement");
        Assert.Equal(["denied", "granted", "denied"], forwarded.Select(consent => consent["AdStorage"]));
        Assert.All(forwarded, consent => Assert.Equal(4, consent.Count));
    }
}
