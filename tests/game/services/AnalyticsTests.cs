/*
 * Checks what the game reports to its analytics, measurement and attribution services, and the
 * file the events are written to. Most tests launch the game, drive the counters and ad callbacks,
 * and compare the sent parameters spelt out as one line. That line shows order and type as well,
 * since text stands in quotes and numbers do not. The last test writes to an event log of its own
 * in a temporary folder.
 */
using System.Globalization;

namespace Lull.Game.Tests.Services;

public sealed class AnalyticsTests : ServicesTest
{
    private const string Game = "game='Globe' game_type='Casual' game_category='Default'";

    [Fact]
    public void A_game_is_reported_with_its_parameters_in_order_and_of_their_types()
    {
        Launch();
        Player.Open(ToyWithBreaks);
        // A whole number here, yet reported as text, as level='3' below shows.
        EventsManager.level_count = 3;
        EventsManager.SendLevelStarted();
        Toy.Restart();
        // The reported play time is cut to whole seconds, not rounded: 12.9 becomes 12.
        Player.Wait(12.9f);
        EventsManager._status = status.Win;
        EventsManager.SendLevelFinished();
        EventsManager.SendGameFinished();

        const string outcome = "status='Win' play_time=12 rewarded_count=0 interstitial_count=0 retry_count=1";
        Assert.Equal(
            $"{Game} order_id='2' from='Default' badge_type='None'",
            Spelt(Assert.Single(Sent("game_started")))
        );
        Assert.Equal($"level='3' {Game} from='Default'", Spelt(Sent("level_started")[0]));
        Assert.Equal($"level='3' {Game} {outcome} from='Default'", Spelt(Sent("level_finished")[0]));
        Assert.Equal(
            $"{Game} order_id='2' {outcome} from='Default' badge_type='None'",
            Spelt(Sent("game_finished")[0])
        );
        // Finishing a game clears the counters, so the next game starts from zero.
        Assert.Equal((0, 0, 0), (EventsManager.retry_count, EventsManager.level_count, EventsManager.order_id));

        var attributed = Sent("q7dn2m", "attribution")[^1];
        Assert.Equal(("attribution_event_name", "game_finished"), attributed[0]);
        // Attribution gets the same figures as text, unlike the whole number sent to analytics.
        Assert.Equal("12", attributed["play_time"]);
    }

    [Fact]
    public void An_impression_names_its_placement_only_for_full_screen_formats_and_then_resets_it()
    {
        Launch();
        EventsManager.Placement = "UnlockItem";
        // The amount is in millionths, so 1234 is 0.001234. The long expected figure comes from a
        // float widened to double; dividing in double would change the text. A missing unit name
        // is sent as an empty one.
        EventsManager.OnAdRevenueSecondEvent(new(1234, "EUR"), new(null, "Banner"));
        Assert.Equal(
            "level='0' game='' game_type='' game_category='' ad_source='Simple SecondNetwork' ad_unit_name='' "
                + "ad_format='Banner' ad_revenue='0.0012339999666437507' currency='EUR' scene='Idle' from=''",
            Spelt(Sent("ad_impression")[^1])
        );
        // The placement falls back to the place the player is in: MainMenu here, and InGame after
        // the video in a toy below.
        Assert.Equal("MainMenu", EventsManager.Placement);

        Player.Open(FreeToy);
        RewardedVideo.Show("UnlockItem", () => { });
        Player.Frames(3);
        Assert.Equal(
            $"level='0' {Game} ad_platform='FirstNetwork' ad_source='House' ad_unit_name='house-rewarded' "
                + "ad_format='Rewarded' ad_placement='UnlockItem' ad_revenue='0.025' currency='USD' scene='Game' from='Default'",
            Spelt(Sent("ad_impression")[^1])
        );
        Assert.Equal("REWARDED", Sent("ad_impression", "measurement")[^1]["ad_format"]);
        Assert.Equal("REWARDED_house-rewarded", Sent("ad_revenue", "attribution")[^1]["unit"]);
        Assert.Equal("InGame", EventsManager.Placement);
    }

    [Fact]
    public void Revenue_adds_up_in_the_preferences_until_it_reaches_the_threshold()
    {
        Launch();
        // A stored text that is not a number counts as zero, so the two amounts below add up to
        // 0.14.
        Prefs.SetText("revenue_add", "abc");
        AdCaller._inst!.CheckTheRevenue(0.10);
        AdCaller._inst.CheckTheRevenue(0.04);
        Assert.Equal(0.14, double.Parse(Prefs.GetText("revenue_add"), CultureInfo.InvariantCulture), 9);
        Assert.Empty(Sent("custom_ad_impression", "measurement"));

        // This brings the sum to 0.16 and over the threshold: the whole sum is sent, not just the
        // last amount, and the store starts again from 0.
        AdCaller._inst.CheckTheRevenue(0.02);
        Assert.Equal(0.16, (double)Assert.Single(Sent("custom_ad_impression", "measurement"))["value"]!, 9);
        Assert.Single(Sent("custom_ad_impression"));
        Assert.Equal("0", Prefs.GetText("revenue_add"));
    }

    [Fact]
    public void The_event_file_keeps_order_and_types_and_the_moment_and_stays_bounded()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var log = new EventLog(folder.FullName);
            Player.Wait(0.5f);
            // The names are deliberately out of alphabetical order, so sorting them would show in
            // the file.
            log.Add("analytics", "a", [("z", "1"), ("n", 2), ("v", 0.5)]);
            Assert.Equal(
                ["""{"service":"analytics","name":"a","params":{"z":"1","n":2,"v":0.5},"frame":30,"time":0.5}"""],
                File.ReadAllLines(Path.Combine(folder.FullName, "events.jsonl"))
            );

            // About 5 MB of names in total. The files of the folder are added up and must keep at
            // least one MostBytes of events but not much more than two.
            for (var i = 0; i < 500; i++)
                log.Add("design", new string('x', 10_000), []);
            Assert.InRange(folder.GetFiles().Sum(file => file.Length), EventLog.MostBytes, 2.1 * EventLog.MostBytes);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
