/*
 * Checks that preferences reach a folder on disk, come back after a restart and survive damaged,
 * oversized or unwritable files. Values are set through Prefs, a saver writes them to prefs.json
 * in the background, and closing the folder writes what is left. Restart stands for a new run of
 * the game, while Saved reads the file directly, past the values in memory. Since saving runs
 * beside the test, the tests wait for the file or the log to change before they go on. Each has a
 * temporary folder of its own.
 */
namespace Lull.Engine.Tests.Storage;

public sealed class DataFolderTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("lull-").FullName;

    private string PrefsPath => Path.Combine(folder, "prefs.json");
    /// <summary>
    /// Counts one message per line of the log, so a message that spanned two lines would count
    /// twice.
    /// </summary>
    private string[] Messages => Logged.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public override void Dispose()
    {
        // The folder is closed before it is deleted, so that no save runs into a directory that is
        // going away.
        DataFolder.Current?.Dispose();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Every_value_keeps_its_kind_across_a_restart()
    {
        DataFolder.Open(folder);
        Prefs.SetInt("level", int.MinValue);
        // The key differs from the one above by its capital alone, so keys must keep their case.
        // The text holds quotes, a line break and characters beyond ASCII, which all need care in
        // JSON.
        Prefs.SetText("Level", "3 \"é\"\n🎈");
        // The 2 must come back as a float and not as a whole number, and JSON has no number for
        // the last three.
        foreach (var number in new[] { 2, 0.1f, 1e20f, float.NaN, float.PositiveInfinity, float.NegativeInfinity })
            Prefs.SetFloat($"float {number}", number);
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        var before = Prefs.All();

        Restart();
        Assert.Equal(before, Prefs.All());
        // Two plain values and six floats; the deleted key is not counted.
        Assert.Equal(8, before.Count);
        Assert.Empty(Messages);
    }

    [Fact]
    public void Changes_reach_the_disk_by_themselves_and_the_file_is_whole_at_every_moment()
    {
        DataFolder.Open(folder);
        // The large text makes each write take longer, so a read that could meet a half-written
        // file has a better chance to do so.
        Prefs.SetText("ballast", new string('x', 500_000));
        for (var round = 1; round <= 2; round++)
        {
            Prefs.SetInt("round", round);
            // Nothing asks for a save here. The file is read over and over while the saver works,
            // and text cut short would not parse. The second round does the same while a file is
            // being replaced.
            Assert.True(SpinWait.SpinUntil(() => round.Equals(Saved("round")), TimeSpan.FromSeconds(5)));
        }
    }

    [Fact]
    public void Resetting_the_run_does_not_wipe_an_open_folder()
    {
        DataFolder.Open(folder);
        Prefs.SetInt("level", 7);
        // Reset empties the values in memory. With the folder still open, that must not be taken
        // for deletions and saved.
        GameLoop.Reset();
        Restart();
        Assert.Equal(7, Prefs.GetInt("level"));
    }

    /// <summary>
    /// In order: an empty file, one cut short, JSON that is not an object, and an object holding a
    /// value of no known kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 9")]
    [InlineData("[9]")]
    [InlineData("{\"level\": {}}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_used(string damage)
    {
        // Leaving the using block closes the folder, which puts the 7 on disk before the file is
        // spoilt.
        using (DataFolder.Open(folder))
            Prefs.SetInt("level", 7);
        File.WriteAllText(PrefsPath, damage);

        Restart();
        // The second restart must find a good file again and add neither another message nor
        // another damaged copy.
        Restart();
        Assert.Equal(7, Prefs.GetInt("level"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
        Assert.Contains("last good copy", Assert.Single(Messages));
    }

    [Fact]
    public void A_file_too_large_to_read_is_kept_aside_and_the_last_good_copy_used()
    {
        using (DataFolder.Open(folder))
            Prefs.SetInt("level", 7);
        // This is valid JSON, so its size of about 4000 bytes against a limit of 1000 is the one
        // reason to refuse it.
        var huge = $"{{\"level\": 9, \"ballast\": \"{new string('x', 4000)}\"}}";
        File.WriteAllText(PrefsPath, huge);

        // The steps of Restart are written out because the limit has to be passed to Open.
        DataFolder.Current?.Dispose();
        GameLoop.Reset();
        DataFolder.Open(folder, mostPrefsBytes: 1000);
        Assert.Equal(7, Prefs.GetInt("level"));
        Assert.False(Prefs.Has("ballast"));
        Assert.Equal(huge, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
        Assert.Contains("too large to be read", Assert.Single(Messages));
    }

    [Fact]
    public void A_store_grown_too_large_to_save_costs_a_message_and_leaves_the_saved_file_as_it_was()
    {
        DataFolder.Open(folder, mostPrefsBytes: 1000);
        Prefs.SetInt("level", 7);
        // The 7 must be on disk before the store grows, or there would be no saved file to be left
        // as it was.
        Assert.True(SpinWait.SpinUntil(() => 7.Equals(Saved("level")), TimeSpan.FromSeconds(5)));

        // Past the most that can be read back, the saver writes nothing and goes on.
        Prefs.SetText("ballast", new string('x', 2000));
        Prefs.SetInt("level", 8);
        Assert.True(SpinWait.SpinUntil(() => Logged.GetStringBuilder().Length > 0, TimeSpan.FromSeconds(5)));
        Assert.Equal(7, Saved("level"));
        Assert.Contains("cannot be saved", Assert.Single(Messages));

        // Back under the limit, the waiting 8 is saved without another call to set it, and no
        // second message appears.
        Prefs.Delete("ballast");
        Assert.True(SpinWait.SpinUntil(() => 8.Equals(Saved("level")), TimeSpan.FromSeconds(5)));
        Assert.Single(Messages);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_absent_is_told_once_and_stays_stored()
    {
        File.WriteAllText(PrefsPath, """{ "AgePanelQorl": "yes", "Sound": 1.0, "Name": 3 }""");
        DataFolder.Open(folder);
        // Six reads give three messages, one for each key.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(0, Prefs.GetInt("AgePanelQorl"));
            // The 1.0 counts as a decimal because of how it is written, although its value is
            // whole.
            Assert.Equal(5, Prefs.GetInt("Sound", fallback: 5));
            Assert.Equal("none", Prefs.GetText("Name", "none"));
        }
        Assert.Equal(
            [
                "The stored \"AgePanelQorl\" is a text (\"yes\") where a whole number belongs, so it is read as absent.",
                "The stored \"Sound\" is a decimal (1.0) where a whole number belongs, so it is read as absent.",
                "The stored \"Name\" is a whole number (3) where a text belongs, so it is read as absent.",
            ],
            Messages
        );
        // A read of the wrong kind must not drop the value, so the text is still there in the next
        // run.
        Restart();
        Assert.Equal("yes", Prefs.GetText("AgePanelQorl"));
    }

    [Theory]
    [InlineData("file/data")]
    [InlineData("")]
    public void A_folder_that_cannot_be_made_or_written_costs_one_message(string inside)
    {
        // Obstacles in place of permissions, which do not stop an administrator.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        // A directory in the place of the file blocks the case with the empty path. In the other
        // case a plain file stands where a folder would have to be made.
        Directory.CreateDirectory(PrefsPath);
        using (DataFolder.Open(Path.Combine(folder, inside)))
        {
            Prefs.SetInt("level", 7);
            Assert.True(SpinWait.SpinUntil(() => Logged.GetStringBuilder().Length > 0, TimeSpan.FromSeconds(5)));
            Prefs.SetInt("level", 8);
        }
        // The value stays usable in memory after every save has failed, and the later change and
        // the closing add no second message.
        Assert.Equal(8, Prefs.GetInt("level"));
        Assert.Contains("cannot be saved", Assert.Single(Messages));
    }

    [Fact]
    public void A_second_copy_is_turned_away()
    {
        var first = DataFolder.Open(folder);
        Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(folder));
        // The refused attempt must leave the open folder in charge.
        Assert.Same(first, DataFolder.Current);
    }

    private void Restart()
    {
        DataFolder.Current?.Dispose();
        GameLoop.Reset();
        // Memory must be empty here, or values read later could be leftovers rather than what the
        // file held.
        Assert.Empty(Prefs.All());
        DataFolder.Open(folder);
    }

    /// <summary>
    /// Gives null when the file or the key is missing, so a waiting test simply tries again.
    /// </summary>
    private object? Saved(string key) =>
        File.Exists(PrefsPath) ? PrefsJson.Read(File.ReadAllText(PrefsPath)).GetValueOrDefault(key) : null;
}
