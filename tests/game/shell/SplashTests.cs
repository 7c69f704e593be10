/*
 * Plays whole starts of the game and checks how far they get: whether the Splash scene holds the
 * player back, which events are recorded and what is logged. Stored preferences, clock, memory
 * size and data folder are arranged before Player.Start, because the start is what reads them.
 * Waiting then moves the game on, and the asserts look at the scene reached, the visible texts and
 * the log.
 */
namespace Lull.Game.Tests.Shell;

public sealed class SplashTests : GameTest
{
    [Theory, InlineData(0, false), InlineData(1, true)]
    public void TheGateHoldsOnlyTheFirstStartAndALaterDayCountsAsReturning(int daysLater, bool isReturning)
    {
        var firstDay = new DateTime(2030, 5, 1, 9, 0, 0);
        Device.LocalTime = () => firstDay;
        Player.Start();
        Player.Wait(3);
        Assert.Equal(SceneNames.Splash, Stage.Scene.Name);
        Player.Open(SceneNames.MainMenu);
        Assert.Equal(2, Player.Events("AgePanelQorl").Count);

        Quit();
        // Zero days gives a second start on the same date, which is not a returning user; one day
        // later is. The stored answer to the gate outlives Quit, so both cases reach the main menu
        // without a new event.
        Device.LocalTime = () => firstDay.AddDays(daysLater);
        Player.Start();
        Player.Wait(0.6f);

        Assert.Equal((SceneNames.MainMenu, isReturning), (Stage.Scene.Name, DateCheck.instance!.isRetainedUser));
        Assert.Empty(Player.Events("AgePanelQorl"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenAndAMistypedGateKeyEachCostOneMessage()
    {
        var folder = Directory.CreateTempSubdirectory("lull-").FullName;
        var logged = new StringWriter();
        Log.Output = logged;
        try
        {
            // Obstacles in place of permissions, which do not stop an administrator.
            Directory.CreateDirectory(Path.Combine(folder, "lock"));
            // A directory bearing a file's name makes opening that file fail for every account.
            Directory.CreateDirectory(Path.Combine(folder, EventLog.FileName));
            File.WriteAllText(Path.Combine(folder, "prefs.json"), """{ "AgePanelQorl": "yes" }""");
            using (DataFolder.Open(folder))
            {
                Player.Start(folder);
                Player.Wait(1);
                Assert.True(Player.Sees("Accept"));
            }
            var messages = logged.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // The blocked names share one message, which comes first; the mistyped preference
            // accounts for the second.
            Assert.Equal(2, messages.Length);
            Assert.Contains("cannot be saved", messages[0]);
            Assert.Contains("\"AgePanelQorl\" is a text (\"yes\")", messages[1]);
        }
        finally
        {
            // Log.Output is shared, so it goes back even when an assert fails.
            Log.Output = Console.Error;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory, InlineData(1024, true), InlineData(1025, false)]
    public void TooSmallADeviceGetsOnlyTheWarning(int megabytes, bool isWarned)
    {
        // Gate answered and consent not required: only the memory check is left to hold the Splash
        // scene.
        Prefs.SetInt("AgePanelQorl", 1);
        Player.Services.Consent.Required = false;
        Player.Services.Device.MemoryMb = megabytes;
        Player.Start();
        Player.Wait(3);

        Assert.Equal((isWarned, isWarned), (Player.Sees("Memory Warning"), Stage.Scene.Name == SceneNames.Splash));
        if (isWarned)
            Player.Tap("Quit");
        // With 1025 MB nothing is tapped, so this also shows that the game does not quit by
        // itself.
        Assert.Equal(isWarned, Device.IsQuitRequested);
    }
}
