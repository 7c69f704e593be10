/*
 * Plays a picker of three items through real taps and rewarded videos, and checks what it stores,
 * selects, shows and announces. A test opens its scene with OpenWith, which builds the button row,
 * the things and the picker configured by the test's own function, and collects the announced
 * picks in a shared list. A free item is announced on the tap, while a locked one first asks for a
 * video. Selected, Shown and the announced picks can differ, which is what the declined and busy
 * cases explore.
 */
namespace Lull.Game.Tests.Kit;

public sealed class ItemPickerTests : GameTest
{
    /// <summary>
    /// An item's unlock state is stored under this prefix plus its index, so item 1 uses Thing1,
    /// where 1 means unlocked and 0 locked.
    /// </summary>
    private const string Prefix = "Thing";
    private const string StoredKey = "THING_INDEX";

    private readonly List<int> chosen = [];
    private ItemPicker picker = null!;
    private ItemRow row = null!;
    private SceneObject[] things = [];

    /// <summary>Three items in a row of buttons; the first two are free unless the picker says otherwise.</summary>
    private void OpenWith(Func<ItemRow, ItemPicker> configure)
    {
        Open(scene =>
        {
            var canvas = scene.AddCanvas();
            row = ItemRow.AddTo(canvas, [Theme.Disc, Theme.Disc, Theme.Disc]);
            // Filled before configure runs below, because some of the configuring functions read
            // this field for Items and would otherwise hand over the empty array.
            things = [.. Enumerable.Range(0, 3).Select(i => scene.Add($"Thing {i}"))];
            picker = scene.Add("Picker").Attach(configure(row));
            picker.Chosen += chosen.Add;
        });
        Player.Frames(2);
    }

    private ItemPicker Plain(ItemRow items) => new(Prefix, items) { Free = [0, 2], Items = things };

    /// <summary>
    /// With no full-screen ad the left side is null, which equals no format, so the answer is
    /// false.
    /// </summary>
    private bool IsVideoUp => Outside.Local.Ads.FullScreen?.Format == AdFormat.Rewarded;

    [Fact]
    public void TheFreeItemsAreStoredTheOthersMarkedAndOnlyTheShownOneIsActive()
    {
        Prefs.SetInt(Prefix + 1, 0);
        OpenWith(Plain);
        picker.Show(2);
        Player.Frames(1);

        Assert.Equal([1, 0, 1], Enumerable.Range(0, 3).Select(i => Prefs.GetInt(Prefix + i)));
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(row.IsLockShown));
        Assert.Equal([false, false, true], things.Select(thing => thing.Active));
        Assert.True(row.Owner.FindChild("Item 2")!.FindChild("Ring")!.Active);
        // Showing an item is not a pick: it changes the active thing and the ring but announces
        // nothing.
        Assert.Empty(chosen);
    }

    /// <summary>
    /// Without a key the pick is still announced, but both the stored value and StoredChoice stay
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(StoredKey, "2 2")]
    [InlineData(null, "0 0")]
    public void AnUnlockedPickIsChosenAtOnceAndStoredOnlyUnderAKey(string? key, string expected)
    {
        OpenWith(items => new(Prefix, items) { Free = [0, 2], StoredKey = key });
        Player.Tap("Item 2");

        Assert.Equal([2], chosen);
        Assert.Equal(expected, $"{Prefs.GetInt(StoredKey)} {picker.StoredChoice}");
        Assert.False(IsVideoUp);
    }

    /// <summary>
    /// With no placement set, the impression falls back to InGame, and with reporting off no
    /// RewardedEvents entry is sent.
    /// </summary>
    [Theory]
    [InlineData(ItemPicker.UnlockPlacement, true, "UnlockItem", 1)]
    [InlineData(null, false, "InGame", 0)]
    public void AWatchedVideoUnlocksTheItemWithTheToysPlacementAndReport(
        string? placement,
        bool reports,
        string reportedPlacement,
        int requests
    )
    {
        OpenWith(items =>
            new(Prefix, items)
            {
                Free = [0, 2],
                Placement = placement,
                ReportsRequests = reports,
                StoredKey = StoredKey,
            }
        );
        Player.Tap("Item 1");
        // The tap on a locked item only asks for the video; the pick is announced after it has
        // been watched.
        Assert.Empty(chosen);
        Player.WatchVideo();

        Assert.Equal([1], chosen);
        Assert.Equal((1, 1, false), (Prefs.GetInt(Prefix + 1), Prefs.GetInt(StoredKey), row.IsLockShown(1)));
        // Filtered by format because the log can hold impressions of other ad formats as well.
        var impression = Player.Events("ad_impression").Last(e => $"{e["ad_format"]}" == "Rewarded");
        Assert.Equal(reportedPlacement, $"{impression["ad_placement"]}");
        Assert.Equal(requests, Player.Events("RewardedEvents").Count);
    }

    [Theory]
    // Selected at once: a repeat of the declined lock does nothing, and a late reward goes to the pick after it.
    [InlineData(false, true, 1, false, 0)]
    // Waiting for the reward: the item in play stays selected, the lock asks again, and a late reward still counts.
    [InlineData(true, true, 0, true, 1)]
    // Without the repeat rule the same lock asks again either way.
    [InlineData(false, false, 1, true, 0)]
    public void ADeclinedVideoLeavesTheItemInPlayAndTheRewardGoesWhereThePickerSays(
        bool waits,
        bool ignoresRepeat,
        int selectedAfterDecline,
        bool asksAgain,
        int unlockedByALateReward
    )
    {
        OpenWith(items =>
            new(Prefix, items)
            {
                Free = [0, 2],
                Items = things,
                WaitsForReward = waits,
                IgnoresRepeat = ignoresRepeat,
            }
        );
        picker.Show(0);
        Player.Tap("Item 1");
        Player.DeclineVideo();
        // Selected and Shown part here: without waiting, the declined item 1 is selected while
        // item 0 is still the one shown.
        Assert.Equal((selectedAfterDecline, 0), (picker.Selected, picker.Shown));
        Assert.True(things[0].Active);

        Player.Tap("Item 1");
        // Gives a video time to come up, so that its absence means it was not asked for.
        Player.Wait(0.3f);
        Assert.Equal(asksAgain, IsVideoUp);
        if (asksAgain)
            Player.DeclineVideo();

        Player.Tap("Item 2");
        // Calling the handler directly plays a reward that arrives after the decline and after
        // another pick. In the waiting case it still unlocks item 1, so the picks read 2, then 1;
        // in the others item 1 stays locked and nothing more is announced.
        picker.Rewarded();
        Assert.Equal(unlockedByALateReward, Prefs.GetInt(Prefix + 1));
        Assert.Equal(unlockedByALateReward == 1 ? [2, 1] : [2], chosen);
    }

    [Fact]
    public void PicksAreIgnoredWhileTheToyTakesNone()
    {
        var takes = false;
        OpenWith(Plain);
        // The function reads the local each time it is called, so changing the local below is
        // enough to let picks through again.
        picker.TakesPicks = () => takes;
        Player.Tap("Item 2");
        Player.Tap("Item 1");
        Player.Wait(0.3f);
        Assert.Equal((0, false), (chosen.Count, IsVideoUp));

        takes = true;
        Player.Tap("Item 2");
        Assert.Equal([2], chosen);
    }

    [Fact]
    public void ARewardWhileTheToyIsBusyIsKeptAndSwitchedToOnceItIsFree()
    {
        var busy = false;
        OpenWith(items => new(Prefix, items) { Free = [0, 2], StoredKey = StoredKey });
        picker.CanSwitch = () => !busy;
        Player.Tap("Item 1");
        // Set after the tap and before the video ends, so the request goes through but the reward
        // meets a busy toy.
        busy = true;
        Player.WatchVideo();

        Assert.Equal((1, false, 0), (Prefs.GetInt(Prefix + 1), row.IsLockShown(1), chosen.Count));
        Player.Tap("Item 2");
        // A tap on a free item while busy moves the selection but announces nothing, and it does
        // not replace the kept reward: once free, item 1 is announced, not item 2.
        Assert.Equal((2, 0), (picker.Selected, chosen.Count));

        busy = false;
        // The kept switch is made as frames pass, not at the moment the condition changes.
        Player.Frames(2);
        Assert.Equal([1], chosen);
        Assert.Equal(1, Prefs.GetInt(StoredKey));
    }

    [Theory, InlineData(false, false), InlineData(true, true)]
    public void AToyThatNeedsTheNetworkAsksForAVideoOnlyOnline(bool isOnline, bool asks)
    {
        OpenWith(items => new(Prefix, items) { AsksOnlyOnline = true });
        Device.IsOnline = isOnline;
        Player.Tap("Item 1");
        Player.Wait(0.3f);
        // The selection moves to item 1 even offline; only the request for a video is held back.
        Assert.Equal((asks, 1), (IsVideoUp, picker.Selected));
    }

    /// <summary>
    /// Item 1 is unlocked by its stored value and item 2 is locked, so the search from 1 passes 2
    /// and wraps round to 0.
    /// </summary>
    [Theory, InlineData(0, 1), InlineData(1, 0), InlineData(2, 0)]
    public void TheNextUnlockedItemGoesRoundPastTheLockedOnes(int from, int next)
    {
        Prefs.SetInt(Prefix + 1, 1);
        OpenWith(items => new(Prefix, items));
        Assert.Equal(next, picker.NextUnlocked(from));
    }
}
