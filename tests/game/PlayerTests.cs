/*
 * Tests the player that the plays rely on, mostly against small scenes made on the spot. It covers
 * finding the nth control of a name, describing a control's state, relaunching, reading the store
 * and getting past interstitials. Most tests use the player from the base class, while the store
 * test replaces it with one that has an audience.
 */
using Lull.Game.Tests.Services;

namespace Lull.Game.Tests;

/// <summary>The player's own abilities, which every play leans on: aiming, reading controls, the road and restarts.</summary>
public sealed class PlayerTests : ServicesTest
{
    [Fact]
    public void The_nth_of_a_name_counts_visible_ones_in_reading_order()
    {
        var pressed = new List<string>();
        Open(scene =>
        {
            var canvas = scene.AddCanvas();
            // Listed out of order; "c" stands a few pixels lower than "b", as on a tilted board, and still shares its row.
            (string Mark, float X, float Y)[] keys =
            [
                ("e", 300, -200),
                ("b", 100, 400),
                ("d", -300, -200),
                ("a", -300, 400),
                ("c", 300, 390),
                ("hidden", 0, 0),
                ("away", 2000, 400),
            ];
            foreach (var (mark, x, y) in keys)
            {
                var key = canvas.AddRect("Key", 120, 120).At(x, y).With(new Button(() => pressed.Add(mark)));
                key.Active = mark != "hidden";
            }
        });

        // Reading order is a, b, c and then d, e, so 3, 1, 5, 2, 4 presses c, a, e, b, d. Numbers
        // count from one. The inactive key and the one at x = 2000, off the screen, are left out,
        // which makes a sixth tap fail.
        foreach (var nth in (int[])[3, 1, 5, 2, 4])
            Player.TapNth("Key", nth);

        Assert.Equal(["c", "a", "e", "b", "d"], pressed);
        Assert.Throws<PlayFailure>(() => Player.TapNth("Key", 6));
    }

    [Fact]
    public void A_control_states_what_it_shows()
    {
        Open(scene =>
        {
            var canvas = scene.AddCanvas();
            canvas.AddRect("Toggle On", 100, 100).At(-400, 600).With(new Toggle { IsOn = true });
            canvas.AddRect("Toggle Off", 100, 100).At(-200, 600).With(new Toggle());
            var row = canvas.AddSwitch("Music", Icon.Close).At(0, 300);
            // The switch shows its state by which of two faces is active. With the first hidden
            // and the second shown it must read as "off".
            row.SwitchFaces()[0].Active = false;
            row.SwitchFaces()[1].Active = true;
            var items = ItemRow.AddTo(canvas, [Theme.Emblem, Theme.Emblem, Theme.Emblem]);
            // Item 1 is the one shown and so reads "selected", the active mark on item 2 makes it
            // "locked", and item 0 has neither and states nothing.
            items.Shown = () => 1;
            items.Marks[2].Active = true;
            var lamp = canvas.AddRect("Lamp", 100, 100).At(300, 0).With(new Button());
            lamp.AddImage("Light", Theme.Disc, new(100));
            var dark = canvas.AddRect("Dark Lamp", 100, 100).At(-300, 0).With(new Button());
            // The light is there but fully transparent, so this lamp must state nothing, unlike
            // the one above, which is "lit".
            dark.AddImage("Light", Theme.Disc, new(100), Color.Clear);
            canvas.AddRect("Resting", 100, 100).At(0, -300).With(new Button { Interactable = false });
        });
        Player.Frames(2);

        string StateOf(string name) => Player.StateOf(Player.Find(name)).ToString();
        Assert.Equal(
            ["on", "off", "off", "", "selected", "locked", "lit", "", "disabled"],
            [
                .. new[]
                {
                    "Toggle On",
                    "Toggle Off",
                    "Music",
                    "Item 0",
                    "Item 1",
                    "Item 2",
                    "Lamp",
                    "Dark Lamp",
                }.Select(StateOf),
                StateOf("Resting"),
            ]
        );
    }

    /// <summary>
    /// Runs with and without a folder on disk, since stored values have to survive a relaunch
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_relaunch_starts_afresh_with_what_was_stored(bool hasDataFolder)
    {
        var folder = Directory.CreateTempSubdirectory("lull-relaunch-");
        try
        {
            using var data = hasDataFolder ? DataFolder.Open(folder.FullName) : null;
            Open(FreeToy, [TestToy(FreeToy)]);
            Prefs.SetInt("Kept", 7);

            Player.Relaunch();

            // A frame count of 1 on the splash scene shows that the clock and the app began again,
            // while the stored 7 came through.
            Assert.Equal((1, SceneNames.Splash, 7), (Clock.FrameCount, Stage.Scene.Name, Prefs.GetInt("Kept")));
            // With a folder, the current one must be a newly opened object and not the one from
            // before the relaunch. Without a folder Current is null, the pattern fails, and the
            // result is false, as expected.
            Assert.Equal(hasDataFolder, DataFolder.Current is { } reopened && reopened != data);
            Assert.Equal(hasDataFolder, File.Exists(Path.Combine(folder.FullName, "prefs.json")));
            Player.Open(FreeToy);
            Assert.Equal(FreeToy, Stage.Scene.Name);
        }
        finally
        {
            // The player goes before the folder it may still be using. The base class disposes it
            // again after the test, so disposing twice has to be harmless.
            Player.Dispose();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Reading_the_store_hands_a_copy_to_the_audience()
    {
        // Ends the base class's player before another is made, so that two never run side by side.
        Player.Dispose();
        var audience = new Keeper();
        using var player = new Player(audience: audience);
        player.Start();
        Prefs.SetInt("Level", 3);
        Prefs.SetText("Name", "Lull");

        var store = player.ReadStore();

        Assert.Equal((3, "Lull"), (store["Level"], store["Name"]));
        // Loads the one text the audience received back into the store, which shows that it holds
        // the values in a form that can be imported.
        Prefs.Import(Assert.Single(audience.Stores));
        Assert.Equal((3, "Lull"), (Prefs.GetInt("Level"), Prefs.GetText("Name")));
    }

    [Fact]
    public void The_road_closes_an_interstitial_that_stands_over_a_load_or_the_way_home()
    {
        bool IsAdUp() => Ads.FullScreen?.Format == AdFormat.Interstitial;
        var (interstitials, wasShowing) = (0, false);
        // Counts showings and not frames: the number rises only when an interstitial is up now and
        // was not at the end of the frame before.
        Player.FrameEnded += () =>
        {
            var isShowing = IsAdUp();
            interstitials += isShowing && !wasShowing ? 1 : 0;
            wasShowing = isShowing;
        };
        // Stored before the launch, so that the app finds it when it starts.
        Prefs.SetInt("RateUs", 1);
        Launch("""{ "remote": { "adcall": true, "timer3": 1 } }""");
        // The home-screen timer is armed once the remote values have had their chance, and then runs out at once.
        Player.Wait(8);
        // As the monkey does, or as a home press does just as the menu comes back.
        AdCaller.callads2();
        Player.Frames(2);
        Assert.True(IsAdUp());

        // The interstitial is still up here. Open has to close it and go on to reach the toy, or
        // the scene's name below would be wrong.
        Player.Open(FreeToy);
        Assert.Equal(FreeToy, Stage.Scene.Name);
        Player.Wait(3);
        Player.GoHome();

        Assert.Equal(SceneNames.MainMenu, Stage.Scene.Name);
        // Two separate showings in the whole run, so GoHome cannot pass merely because no second
        // one came up.
        Assert.Equal(2, interstitials);
    }

    /// <summary>
    /// Steps the game loop for each frame and keeps each store it is handed, dropping shots and
    /// tiles.
    /// </summary>
    private sealed class Keeper : IAudience
    {
        public List<string> Stores { get; } = [];

        public void Frame(float seconds) => GameLoop.Step(seconds);

        public void Shot(string name) { }

        public void Tile(Rect square) { }

        public void Store(string json) => Stores.Add(json);
    }
}
