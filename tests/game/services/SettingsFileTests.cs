/*
 * Writes small services.json files into a temporary folder, connects the services to it and reads
 * the outcome back through Outside.Settings, Device and the log. The private Connect does the
 * writing and connecting, with no launch of the app first. The tests cover a partial file, a
 * faulty one and none at all.
 */
namespace Lull.Game.Tests.Services;

public sealed class SettingsFileTests : ServicesTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Fact]
    public void The_file_changes_only_what_it_names()
    {
        // Under device only cores is named, so the memory keeps its default of 8192. The number 9
        // is read back as the text "9".
        Connect(
            """{ "device": { "cores": 2 }, "remote": { "timer": 9 }, "firstNetwork": { "banner": { "failsToLoad": true } } }"""
        );
        var (remote, banner) = (Outside.Settings.Remote, Outside.Settings.FirstNetwork.Banner);
        Assert.Equal((2, 8192), (Device.ProcessorCount, Device.MemoryMegabytes));
        Assert.Equal(("9", "40"), (remote["timer"], remote["timer2"]));
        Assert.Equal((true, "house-banner"), (banner.FailsToLoad, banner.Unit));
    }

    [Theory]
    [InlineData("""  "device": { "memoryMb": "lots" }  """, "device.memoryMb")]
    [InlineData("""  "device": { "cores": 0 }  """, "device.cores")]
    [InlineData("""  "device": null  """, "device")]
    [InlineData("""  "firstNetwork": { "baner": {} }  """, "firstNetwork.baner")]
    [InlineData("""  "secondNetwork": { "banner": { "unit": null } }  """, "secondNetwork.banner.unit")]
    [InlineData("""  "remote": { "timer": [] }  """, "remote.timer")]
    [InlineData("""  "links": { "store": "file:///bin/sh" }  """, "links.store")]
    [InlineData("""  "links": {  """, "line 1")]
    public void A_bad_file_names_the_key_and_gives_the_defaults(string fault, string named)
    {
        var logged = new StringWriter();
        Log.Output = logged;
        // The valid consent entry comes before the fault: if a faulty file were applied in part,
        // Required would be false below. The last row's brace stays unclosed, so the log gives a
        // line instead of a key.
        Connect($$"""{ "consent": { "required": false }, {{fault}} }""");
        Assert.Contains(named, logged.ToString());
        Assert.True(Outside.Settings.Consent.Required);
    }

    [Fact]
    public void By_default_there_is_a_bundled_privacy_page_and_no_store_page()
    {
        var opened = new List<Uri>();
        Device.Browser = opened.Add;
        // The folder is still empty, so the defaults apply. Assert.Single also proves that the
        // store call opened nothing.
        Outside.Connect(folder.FullName);
        Outside.OpenStorePage();
        Outside.OpenPrivacyPage();
        Assert.Contains("Your privacy", File.ReadAllText(Assert.Single(opened).LocalPath));

        Connect("""{ "links": { "privacy": "https://example.org/privacy" } }""");
        Outside.OpenPrivacyPage();
        Assert.Equal("https://example.org/privacy", opened[^1].AbsoluteUri);
    }

    public override void Dispose()
    {
        base.Dispose();
        // A delete that is not recursive would fail once services.json is in the folder.
        folder.Delete(recursive: true);
    }

    private void Connect(string json)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "services.json"), json);
        Outside.Connect(folder.FullName);
    }
}
