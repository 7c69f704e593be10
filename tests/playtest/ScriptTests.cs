/*
 * Runs script text through the Script class and compares the game's state, the printed output and
 * the files left behind with what the lines ask for. Parsing happens in the constructor and the
 * effects come from Run, so the refused lines need no Run at all. Where a player is needed it is
 * the unstarted one from ToolTest, except in the film test, which replaces it.
 */
using Lull.Game.Toys.Pop.PopIt;
using Lull.Playtest.Filming;
using Lull.Playtest.Scripting;

namespace Lull.Playtest.Tests;

public sealed class ScriptTests : ToolTest
{
    [Theory]
    [InlineData("pref Level 3", 3)]
    [InlineData("pref Level -2", -2)]
    [InlineData("pref Volume 0.5", 0.5f)]
    [InlineData("pref Volume 1e3", 1000f)]
    [InlineData("pref Name \"7\"", "7")]
    [InlineData("pref Name \"2001-01-01\"", "2001-01-01")]
    [InlineData("pref Name   \"two  words\"  ", "two  words")]
    [InlineData("pref Name \"\"", "")]
    public void A_preference_is_a_number_when_it_reads_as_one_and_text_when_quoted(string line, object stored)
    {
        new Script(line).Run(Player, dataFolder: null);

        // The filter passes over any other preference in the store, and Assert.Single fails unless
        // exactly one of the three keys is there, so a line that stores nothing cannot pass.
        Assert.Equal(stored, Assert.Single(Prefs.All(), pair => pair.Key is "Level" or "Volume" or "Name").Value);
    }

    [Theory]
    [InlineData(
        "pref AgePanelQorl yes",
        "Line 1, \"pref AgePanelQorl yes\": yes is neither a number nor a quoted text"
    )]
    [InlineData("pref Name \"open", "\"open is neither a number nor a quoted text")]
    [InlineData("pref Name \"a\"b\"", "neither a number nor a quoted text")]
    [InlineData("pref Level", "A preference needs a key and a value")]
    [InlineData("wait 1\npref Level 3", "Line 2, \"pref Level 3\": Preferences are set before the start")]
    [InlineData("wait soon", "soon is no number")]
    [InlineData("tap Key 0", "counted from 1")]
    [InlineData("key jump 1", "The keys are left, right, up, down and shake")]
    [InlineData("# a comment\n\ndance", "Line 3, \"dance\": No script line has this form")]
    [InlineData("open Nowhere", "There is no scene 'Nowhere'")]
    public void A_line_that_cannot_be_read_is_refused_before_anything_runs(string text, string message)
    {
        // Only the constructor runs here, so the whole text is read before its first line takes
        // effect: in "wait 1" followed by a pref, the second line is refused without the wait
        // being carried out.
        var error = Assert.Throws<UsageException>(() => new Script(text));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Tap_by_name_takes_the_nth_in_reading_order_unless_the_whole_name_is_on_the_screen()
    {
        Player.KeepAdBreaksAway();
        var script = new Script(
            """
            open PopIt
            wait 0.5
            tap Bubble 7
            tap Item 1
            """
        );

        script.Run(Player, dataFolder: null);

        var bubbles = Player.All<Pop>().Select(pop => pop.Owner).ToList();
        // The script counts from 1 and the list from 0, so Bubble 7 is index 6.
        var seventh = Player.InReadingOrder("Bubble")[6];
        Assert.Equal(Player.PixelOf(bubbles[6]), Player.PixelOf(seventh));
        // Comparing with a one-element list also proves that the tap reached no other bubble.
        Assert.Equal([seventh], bubbles.Where(bubble => bubble.Get<Pop>().isBlend));
        Assert.True(Stage.IsSuspended, "Item 1 wears the video mark, so its tap asks for the video");
    }

    [Fact]
    public void Objects_lists_each_control_with_its_place_and_the_state_it_shows()
    {
        Player.KeepAdBreaksAway();
        var printed = new StringWriter();
        // Console.Out belongs to the whole process, so it is put back even when the script throws;
        // otherwise later tests would print into this writer.
        var before = Console.Out;
        Console.SetOut(printed);
        try
        {
            new Script("open PopIt\nwait 0.5\nobjects").Run(Player, dataFolder: null);
        }
        finally
        {
            Console.SetOut(before);
        }

        var lines = printed.ToString().Split(Environment.NewLine);
        Assert.Contains("control\tItem 0\t164\t260\tselected", lines);
        Assert.Contains("control\tItem 1\t352\t260\tlocked", lines);
        Assert.Contains("control\tHome\t104\t1796", lines);
        Assert.Contains("label\tText\t564\t1796\t30", lines);
        // The tab after the name keeps out colliders whose names merely begin with Bubble.
        Assert.Equal(30, lines.Count(line => line.StartsWith("collider\tBubble\t")));
    }

    [Fact]
    public void A_script_relaunches_on_its_data_folder_and_files_copies_of_the_store_as_it_goes()
    {
        var output = Path.Combine(Folder, "out");
        // The film takes no pictures here, so it needs no window.
        var film = new Film(window: null!, output);
        using var player = Swap(new Player(audience: film));
        player.KeepAdBreaksAway();
        using var data = DataFolder.Open(Path.Combine(Folder, "data"));
        var script = new Script(
            """
            pref Visits 1
            open PopIt
            prefs
            relaunch
            prefs
            """
        );

        film.Shoot(() => script.Run(player, data.Path));

        // Only prefs follows the relaunch and it passes no time, so the new game still stands in
        // its first frame on the splash.
        Assert.Equal((1, SceneNames.Splash), (Clock.FrameCount, Stage.Scene.Name));
        Assert.NotSame(data, DataFolder.Current);
        string[] copies = ["01-prefs.json", "02-prefs.json"];
        Assert.Equal(copies, Directory.GetFiles(output, "*-prefs.json").Select(Path.GetFileName).Order());
        Assert.All(copies, copy => Assert.Contains("\"Visits\": 1", File.ReadAllText(Path.Combine(output, copy))));
        var events = File.ReadAllLines(Path.Combine(output, "events.jsonl"));
        // The second run counts its frames afresh.
        var frames = events.Select(line => int.Parse(line.Split("\"frame\":")[1].Split(',')[0])).ToList();
        // Each event's frame is paired with the next one's, and a fall marks a restart: 5, 61, 1
        // gives the pairs (5, 61) and (61, 1), of which one falls.
        Assert.Equal(1, frames.Zip(frames.Skip(1)).Count(pair => pair.Second < pair.First));
        Assert.Contains(events, line => line.Contains("\"name\":\"game_started\""));
    }

    /// <summary>Only one player may stand at the game at a time.</summary>
    private Player Swap(Player player)
    {
        // ToolTest.Dispose calls this again at the end of the test, so a Player has to bear being
        // disposed twice.
        Player.Dispose();
        return player;
    }
}
