/*
 * Checks the files a filmed run leaves: pictures written by row, the contact sheet, the sound file
 * and the event file. Each test writes into Folder and reads the result back, after the writer has
 * been disposed where there is one. Two of them also measure allocation, to show that long runs
 * are streamed to disk and not gathered in memory.
 */
using Lull.Playtest.Filming;

namespace Lull.Playtest.Tests;

/// <summary>What a film leaves behind: pictures and a sheet of them, the sound and the events, however long the run.</summary>
public sealed class FilmingTests : ToolTest
{
    private const long Megabyte = 1 << 20;

    [Fact]
    public void A_picture_written_a_row_at_a_time_reads_back_as_it_was()
    {
        var picture = new Snapshot(37, 23, new uint[37 * 23]);
        // Red grows along the row, green down the rows and blue changes with every pixel, so
        // swapped axes, shifted rows or mixed channels would all show. The unequal sides help in
        // the same way.
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = new Color((i % 37) / 36f, (i / 37) / 22f, i % 3 / 2f).Pack();
        var path = Path.Combine(Folder, "picture.png");

        using (var png = new PngWriter(path, picture.Width, picture.Height))
            for (var y = 0; y < picture.Height; y++)
                png.WriteRow(picture.Pixels.AsSpan(y * picture.Width, picture.Width));

        Assert.Equal(picture.Pixels, Snapshot.LoadPng(path).Pixels);
    }

    [Fact]
    public void A_huge_picture_costs_the_memory_of_a_row()
    {
        const int width = 2000;
        const int height = 30_000;
        var row = new uint[width];
        var path = Path.Combine(Folder, "tall.png");
        var before = GC.GetAllocatedBytesForCurrentThread();

        using (var png = new PngWriter(path, width, height))
            for (var y = 0; y < height; y++)
            {
                Array.Fill(row, new Color(y % 255 / 255f, 0.5f, 0.5f).Pack());
                png.WriteRow(row);
            }

        // The counter adds up all that this thread allocates, even what is collected later. A
        // fresh 8,000-byte row for each of the 30,000 lines would come to 240 MB, far over the
        // bound. It is read before LoadPng, which needs the whole picture.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 * Megabyte);
        Assert.Equal((width, height), Size(Snapshot.LoadPng(path)));
    }

    [Fact]
    public void A_contact_sheet_shows_each_film_under_its_title()
    {
        var red = Film(Path.Combine(Folder, "red"), Color.Hex(0xff0000), pictures: 2);
        var blue = Film(Path.Combine(Folder, "blue"), Color.Hex(0x0000ff), pictures: 7);

        ContactSheet.Write(Folder, [red, blue]);

        // Three rows of pictures are drawn 360 pixels wide, five to a row: the red film's row, and two of the blue's.
        var sheet = Snapshot.LoadPng(Path.Combine(Folder, "sheet.png"));
        // That is 1860 by 2114: five columns of 360 plus a gap of 10, and for the height two
        // titles of 46 and three rows of 640 plus 34.
        Assert.Equal((10 + 5 * 370, 2 * 46 + 3 * (640 + 34)), Size(sheet));
        // The centre of the red film's second picture, at x 560 and y 366.
        Assert.Equal(Color.Hex(0xff0000).Pack(), sheet.Pixels[(46 + 320) * sheet.Width + 10 + 370 + 180]);
        // The blue film's sixth picture, first in its second row, at x 190 and y 1760.
        Assert.Equal(Color.Hex(0x0000ff).Pack(), sheet.Pixels[(2 * 46 + 674 + 674 + 320) * sheet.Width + 190]);
        // The red film has two pictures, so its third place must show the background. The
        // 03-prefs.json file in the folder would land here if it were taken for a picture.
        Assert.Equal(Color.Hex(0x2b2640).Pack(), sheet.Pixels[(46 + 320) * sheet.Width + 10 + 2 * 370 + 180]);
    }

    [Fact]
    public void Sound_goes_to_its_file_as_it_comes_and_the_header_tells_its_length()
    {
        var path = Path.Combine(Folder, "sound.wav");
        // A peak of 0.5 is 20 · log10(0.5), about -6.02 dB, hence the "-6.0" below.
        var second = Enumerable.Range(0, Mixer.SampleRate).Select(i => MathF.Sin(i * 0.05f) * 0.5f).ToArray();
        var before = GC.GetAllocatedBytesForCurrentThread();

        using (var sound = new Recording(path))
        {
            // Ten minutes, which held in memory would be most of 60 MB.
            for (var i = 0; i < 600; i++)
                sound.Add(second);
            Assert.Equal("600.0 s, peak -6.0 dBFS", sound.ToString());
            Assert.Null(sound.Flaw);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 * Megabyte);
        var file = File.ReadAllBytes(path);
        // One channel of 16-bit samples, so two bytes for each float added.
        var length = 600 * Mixer.SampleRate * sizeof(short);
        Assert.Equal(
            (44 + length, 36 + length, length),
            (file.Length, BitConverter.ToInt32(file, 4), BitConverter.ToInt32(file, 40))
        );
        // Sample 100 sits 200 bytes past the 44-byte header.
        Assert.Equal((short)MathF.Round(second[100] * short.MaxValue), BitConverter.ToInt16(file, 44 + 200));
    }

    [Fact]
    public void The_event_file_follows_a_restart_and_keeps_what_the_log_in_memory_forgets()
    {
        var path = Path.Combine(Folder, "events.jsonl");
        Player.KeepAdBreaksAway();
        Player.Start();
        var tape = new EventTape(path);
        Player.Frames(10);
        for (var i = 0; i < 5000; i++)
        {
            Outside.Local.Log.Add("design", $"tick {i}", []);
            // Catching up along the way matters because the log drops old events; the last call
            // here is at tick 4000, and the one after the loop takes the remaining 999.
            if (i % 1000 == 0)
                tape.CatchUp();
        }
        tape.CatchUp();
        var beforeRestart = Outside.Local.Log.Events.Count;

        Player.Restart();
        Player.Frames(5);
        Outside.Local.Log.Add("design", "after", []);
        // No CatchUp follows "after", so disposing the tape must write it out; it also comes
        // before the file is read.
        tape.Dispose();

        var lines = File.ReadAllLines(path);
        var ticks = lines.Where(line => line.Contains("\"tick ")).ToList();
        Assert.Equal(5000, ticks.Count);
        // The frame is one more than the ten asked for, and 11/60 gives 0.1833. After the restart
        // the count begins again: five frames give frame 6, at 0.1.
        Assert.Contains("\"name\":\"tick 4999\",\"params\":{},\"frame\":11,\"time\":0.1833}", ticks[^1]);
        Assert.EndsWith("\"name\":\"after\",\"params\":{},\"frame\":6,\"time\":0.1}", lines[^1]);
        Assert.True(beforeRestart < 5000, "the log in memory has forgotten some");
        // Each run reports its own start.
        Assert.Equal(
            2,
            lines.Count(line => line.StartsWith("""{"service":"analytics","name":"AgePanelQorl","params":{},"""))
        );
    }

    private static (int, int) Size(Snapshot picture) => (picture.Width, picture.Height);

    /// <summary>A folder of numbered pictures in one colour, as a film leaves them.</summary>
    private static string Film(string folder, Color color, int pictures)
    {
        Directory.CreateDirectory(folder);
        // At 54 by 96 the picture scales to exactly 360 by 640 on the sheet.
        var picture = new Snapshot(54, 96, Enumerable.Repeat(color.Pack(), 54 * 96).ToArray());
        for (var i = 1; i <= pictures; i++)
            picture.SavePng(Path.Combine(folder, $"{i:00}-shot.png"));
        File.WriteAllText(Path.Combine(folder, "03-prefs.json"), "{}");
        return folder;
    }
}
