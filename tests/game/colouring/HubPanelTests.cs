/*
 * Checks the panels around the colouring hub: the magic gallery, the flag selection, the pen shop
 * and its offer, the settings, and the reopening of panels between scenes. A typical test first
 * writes the stored Preferences or the Static fields, because the hub acts on them as it opens. It
 * then opens the hub, fetches a component with Player.The, and compares what shows with what is
 * stored, after taps or after calling a check directly. Player.Wait and WaitUntil let game time
 * pass between a press and its result. The split of a pen's drawing is tested without a scene.
 */
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class HubPanelTests : GameTest
{
    /// <summary>The rules of one magic picture: after a refresh at a level, whether it is open, what its overlay shows, and the dot.</summary>
    public static TheoryData<LevelInfo, int, bool, string?, bool, int> MagicRules =>
        new()
        {
            { new(true, true, 4), 2, false, "Level 5", true, 0 },
            { new(true, true, 4), 4, true, null, false, 1 },
            { new(true, true, 4), 7, true, null, false, 1 },
            { new(true, false, 0), 5, false, null, true, 0 },
            { new(false, true, 0), 5, false, null, true, 0 },
            { new(false, false, 9), 0, true, null, false, 0 },
        };

    /// <summary>
    /// Levels count from zero and labels from one, so a picture set to 4 reads "Level 5" while the
    /// level is 2 and opens from 4 onwards. With just one of the two flags set, the picture stays
    /// shut without a label. With neither, it is open at level 0 and raises no dot, even though its
    /// number is 9.
    /// </summary>
    [Theory, MemberData(nameof(MagicRules))]
    public void AMagicPictureOpensByItsRules(
        LevelInfo info,
        int level,
        bool isOpen,
        string? label,
        bool isVeiled,
        int dot
    )
    {
        Preferences.Level = level;
        Open(Static.HubScene);
        var gallery = Player.The<MagicGallery>();
        const int picture = 3;
        // Cleared after the hub has opened, since the opening can raise the dot by itself; what is
        // read below then comes from this one refresh.
        Preferences.MagicDot = 0;
        gallery.levelInfos[picture] = info;
        gallery.CheckAllLevelStatus();

        var veil = gallery.RewBtn[picture];
        Assert.Equal(isOpen, MagicGallery.IsUnlocked(picture));
        Assert.Equal(isVeiled, veil.Active);
        // The label counts only while its holder is active, so null in the rules means that no
        // label shows, whatever text it still carries.
        Assert.Equal(label, veil.Children[0].Active ? veil.Children[0].FindAll<Label>().First().Text : null);
        Assert.Equal(dot, Preferences.MagicDot);
    }

    [Fact]
    public void AFinishedMagicPictureShowsItsColoursAndAVideoOpensALockedOne()
    {
        // Stored before the hub opens, because the gallery picks each picture's sprite from the
        // stored completion: picture 0 gets its coloured sprite and picture 1 keeps the blocked
        // one.
        Preferences.SetMagicLevelComplete(0);
        Open(Static.HubScene);
        var gallery = Player.The<MagicGallery>();
        Assert.Equal(gallery.unblockedSprites[0], gallery.Btns[0].Children[0].Get<Image>().Sprite);
        Assert.Equal(gallery.blockedSprites[1], gallery.Btns[1].Children[0].Get<Image>().Sprite);

        Player.Tap("Magic");
        Player.Tap("Magic Lock 3");
        // A declined video must leave the picture locked and its lock still pressable, which the
        // second tap relies on.
        Player.DeclineVideo();
        Assert.False(MagicGallery.IsUnlocked(3));
        Player.Tap("Magic Lock 3");
        Player.WatchVideo();
        Assert.True(MagicGallery.IsUnlocked(3));
        Assert.False(Player.Sees("Magic Lock 3"));
    }

    /// <summary>A flag's lock after the rules alone: its overlay, label and mark, and the flag dot; the flag stays locked.</summary>
    public static TheoryData<LevelInfo, int, bool, string?, int> FlagRules =>
        new()
        {
            { new(true, true, 3), 1, true, "Level 4", 0 },
            { new(true, true, 3), 3, true, null, 1 },
            { new(true, false, 0), 3, true, null, 0 },
            { new(false, true, 0), 3, false, null, 0 },
            { new(false, false, 0), 3, false, null, 0 },
        };

    /// <summary>
    /// At level 1 a flag set to 3 shows its lock with "Level 4". At level 3 the lock still shows,
    /// but the label goes and the dot rises. When the first flag of the info is false, no lock is
    /// put up at all.
    /// </summary>
    [Theory, MemberData(nameof(FlagRules))]
    public void AFlagsLockShowsByItsRules(LevelInfo info, int level, bool isLocked, string? label, int dot)
    {
        Preferences.Level = level;
        Open(Static.HubScene);
        var selection = Player.The<FlagSelection>();
        const int flag = 2;
        Preferences.FlagDot = 0;
        // Opening the hub may already have set this lock, so the overlay and its two children are
        // put out by hand. Whatever is active afterwards was switched on by CheckLevelInfos.
        var veil = selection.locks[flag];
        (veil.Active, veil.Children[0].Active, veil.Children[1].Active) = (false, false, false);
        selection.levelInfos[flag] = info;
        selection.CheckLevelInfos();

        Assert.False(FlagSelection.IsUnlocked(flag));
        Assert.Equal(isLocked, veil.Active);
        Assert.Equal(isLocked, veil.Children[1].Active);
        Assert.Equal(label, veil.Children[0].Active ? veil.Children[0].FindAll<Label>().First().Text : null);
        Assert.Equal(dot, Preferences.FlagDot);
    }

    [Fact]
    public void AFlagOpensOnceItsLevelIsReachedWithOneDotAndAVideoOpensOneBehindALock()
    {
        // At level 2 flags 0 and 1 are open and 2 and 3 are locked, so the lock marks read as the
        // exact reverse of the unlocked list. The dot is 1 although two flags are open: it is a
        // mark, not a count of them.
        Preferences.Level = 2;
        Open(Static.HubScene);
        var selection = Player.The<FlagSelection>();
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(FlagSelection.IsUnlocked));
        Assert.Equal([false, false, true, true], selection.buttons.Select(button => button.Children[1].Active));
        Assert.Equal(1, Preferences.FlagDot);
        Assert.True(GameHubPanels.DotOf(Player.Find("Flags")).Active);
        // Opening the selection counts as having seen the news: the stored dot falls to 0 and the
        // mark on the button goes out with it.
        Player.Tap("Flags");
        Assert.Equal(0, Preferences.FlagDot);
        Assert.False(GameHubPanels.DotOf(Player.Find("Flags")).Active);

        Player.Tap("Flag Lock 2");
        Player.WatchVideo();
        Assert.True(FlagSelection.IsUnlocked(2));
        Assert.False(selection.buttons[2].Children[1].Active);
        // The press has to carry the flag's index over to the other scene, where the loader must
        // come up with 2 and not with its first flag.
        Player.Tap("Flag 2");
        Player.WaitUntil(() => Stage.Scene.Name == Static.FlagScene, what: "the flag");
        Assert.Equal(2, Player.The<FlagLevelLoader>().levelIndex);
    }

    [Fact]
    public void AFinishedFlagShowsItsWholePictureLockedOrNot()
    {
        // Flag 3 is finished but still locked at the starting level. Its sprite follows completion
        // alone, while the lock mark is governed separately and stays.
        Preferences.SetFlagLevelComplete(0);
        Preferences.SetFlagLevelComplete(3);
        Open(Static.HubScene);
        var selection = Player.The<FlagSelection>();
        Assert.Equal(
            [
                selection.completeLvlSprites[0],
                selection.incompleteLvlSprites[1],
                selection.incompleteLvlSprites[2],
                selection.completeLvlSprites[3],
            ],
            selection.buttons.Select(button => button.Children[0].Get<Image>().Sprite)
        );
        Assert.True(selection.buttons[3].Children[1].Active, "the locked flag keeps its lock mark");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFlagsOpenAgainOnTheWayBackUnlessTheFlagCameFromTheOffer(bool fromOffer, bool isOpen)
    {
        Open(Static.HubScene);
        Player.Tap("Flags");
        // The mark has to be set before the flag is pressed, as the hub consults it on the way
        // back to decide whether the selection opens again.
        if (fromOffer)
            Player.The<FlagSelection>().SetIsComingFlagPopup();
        Player.Tap("Flag 0");
        Player.WaitUntil(() => Stage.Scene.Name == Static.FlagScene, what: "the flag");
        Player.Tap("Back To Hub");
        Player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        Player.Wait(0.1f);
        Assert.Equal(isOpen, Player.Sees("Flag Selection"));
        // Both fields must be down once the hub has used them; one left up would affect the next
        // return as well.
        Assert.False(Static.keepFlagSelectionActive || Static.isComingFromFlagPopup);
    }

    /// <summary>
    /// The last row stores 9, past the seven skins: the pen falls back to skin 0, while the shop
    /// compares with the stored number and so frames none. Skin 6 is the one here whose nib is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(6, 6, false)]
    [InlineData(9, 0, true)]
    public void TheChosenSkinIsFramedInTheShopAndWornByThePen(int stored, int worn, bool hasNib)
    {
        Preferences.MarkerSelectedIndex = stored;
        Open(Static.HubScene);
        var pen = Player.The<LevelManager>().currentMarker;
        Assert.Equal(
            [.. Enumerable.Range(0, PenSkins.Names.Length).Select(i => i == worn)],
            pen.markers.Select(skin => skin.Active)
        );
        Assert.Equal(hasNib, pen.nibSprite!.Owner.Active);
        var shop = Player.The<SkinShop>();
        Assert.Equal(PenSkins.Names.Length, shop.buttons.Count);
        Assert.Equal(
            [.. Enumerable.Range(0, shop.buttons.Count).Select(i => i == stored)],
            shop.buttons.Select(button => button.selectedImg.Active)
        );
    }

    [Fact]
    public void ALockedSkinWearsItsLockUntilItsVideoIsWatchedAndThenIsChosen()
    {
        // Skin 4 is opened in the store before the hub starts, so its lock is already gone. Skin 0
        // shows no lock although nothing was stored for it.
        Preferences.SetMarkerUnlock(4);
        Open(Static.HubScene);
        var shop = Player.The<SkinShop>();
        Assert.Equal([false, true, true, true, false, true, true], shop.buttons.Select(button => button.adBtn.Active));
        Player.Tap("Pens");
        Player.Wait(0.3f);
        Player.Tap(shop.buttons[4].Owner);
        Assert.Equal(4, Preferences.MarkerSelectedIndex);
        // The lock is a button of its own on top of the skin's. Declining its video changes
        // neither the choice, still 4, nor the stored unlock of 5; watching it stores the unlock,
        // chooses the skin and dresses the pen at once.
        Player.Tap(shop.buttons[5].adBtn);
        Player.DeclineVideo();
        Assert.Equal((4, 0), (Preferences.MarkerSelectedIndex, Preferences.GetMarkerUnlock(5)));
        Assert.True(shop.buttons[5].adBtn.Active);
        Player.Tap(shop.buttons[5].adBtn);
        Player.WatchVideo();
        Assert.Equal((5, 1), (Preferences.MarkerSelectedIndex, Preferences.GetMarkerUnlock(5)));
        Assert.True(Player.The<LevelManager>().currentMarker.markers[5].Active);
    }

    [Fact]
    public void TheSettingsSwitchesKeepTheShellsSenseAndTheSoundSwitchMutesTheGame()
    {
        Open(Static.HubScene);
        Player.Tap("Colouring Settings Button");
        // The two faces are alternatives: the first shows while the stored value is 0 and the
        // second while it is 1.
        var vibration = Player.Find("Vibration").SwitchFaces();
        Assert.Equal((true, false), (vibration[0].Active, vibration[1].Active));
        Player.Tap("Vibration");
        Assert.Equal(
            (1, false, true),
            (Prefs.GetInt(Preferences.VibrationKey), vibration[0].Active, vibration[1].Active)
        );
        Player.Tap("Vibration");
        Assert.Equal((0, true), (Prefs.GetInt(Preferences.VibrationKey), vibration[0].Active));

        Player.Tap("Sound");
        Player.Wait(0.1f);
        // The stored value is inverted, 1 meaning silent. The switch mutes the sound channel and
        // leaves the music playing.
        Assert.Equal(1, Prefs.GetInt(Preferences.SoundKey));
        Assert.True(GameAudio.instance!.sound.Muted);
        Assert.False(GameAudio.instance.music.Muted);
        Player.Tap("Close Settings");
        Player.Wait(0.3f);
        Assert.False(Player.Sees("Colouring Settings"));
    }

    /// <summary>
    /// Levels count from zero, so the offer comes where level + 1 divides by three: 2, 5 and 8
    /// stand for the third, sixth and ninth, while 4 is the fifth and gets none.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(8, true)]
    public void TheSkinOfferComesOnEveryThirdLevelFromTheThird(int level, bool isOffered)
    {
        Preferences.Level = level;
        Open(Static.HubScene);
        // The two waits bracket the delay: nothing may show at 0.7 seconds, and the offer must be
        // up by 1.05.
        Player.Wait(0.7f);
        Assert.False(Player.Sees("Skin Offer"));
        Player.Wait(0.35f);
        Assert.Equal(isOffered, Player.Sees("Skin Offer"));
    }

    [Fact]
    public void TheSkinOfferGivesTheFirstLockedSkinForAVideoAndNoneOnceAllAreOpen()
    {
        Preferences.Level = 2;
        // Skin 0 needs no unlocking and skin 1 is opened here, so the first locked skin is 2. The
        // offer must hold that index and show that sprite.
        Preferences.SetMarkerUnlock(1);
        Open(Static.HubScene);
        var screen = Player.The<UIManager>();
        Player.WaitUntil(() => Player.Sees("Skin Offer"), what: "the offer");
        Assert.Equal((2, Player.The<SkinShop>().skinSprites[2]), (screen.index, screen.flynbtn_sp.Sprite));
        Player.Tap("Skin Offer");
        Player.WatchVideo();
        Assert.False(Player.Sees("Skin Offer"));
        Assert.Equal((2, 1), (Preferences.MarkerSelectedIndex, Preferences.GetMarkerUnlock(2)));
        Assert.True(Player.The<LevelManager>().currentMarker.markers[2].Active);

        // With the remaining skins opened the level is still 2, which would bring an offer, so its
        // absence can only be due to there being no skin left to give. The wait of 1.2 seconds
        // outlasts the offer's delay.
        for (var skin = 3; skin < PenSkins.Names.Length; skin++)
            Preferences.SetMarkerUnlock(skin);
        screen.RestartScene();
        Player.Wait(1.2f);
        Assert.False(Player.Sees("Skin Offer"));
    }

    [Theory]
    [InlineData("Colouring Settings Button")]
    [InlineData("Mega")]
    public void TheSkinOfferStandsAsideForThePanels(string opener)
    {
        Preferences.Level = 2;
        Open(Static.HubScene);
        // The offer must be seen first; otherwise its absence after the tap would prove nothing.
        Player.WaitUntil(() => Player.Sees("Skin Offer"), what: "the offer");
        Player.Tap(opener);
        Player.Wait(0.1f);
        Assert.False(Player.Sees("Skin Offer"));
    }

    [Fact]
    public void TheMagicDotShowsAtTheStartThatOpensAPictureAndStaysDownOncePressed()
    {
        Preferences.Level = 1;
        Open(Static.HubScene);
        var dot = GameHubPanels.DotOf(Player.Find("Magic"));
        Assert.True(MagicGallery.IsUnlocked(1));
        Assert.True(dot.Active);
        Player.Tap("Magic");
        Assert.Equal(0, Preferences.MagicDot);
        // The restart runs the hub's opening again at the same level, with picture 1 still open,
        // and that must not raise the dot again. The button is looked up anew because the scene
        // has been started afresh.
        Player.The<UIManager>().RestartScene();
        Player.Wait(0.2f);
        Assert.False(GameHubPanels.DotOf(Player.Find("Magic")).Active);
    }

    /// <summary>
    /// The dot rises when the level equals the picture's unlock level, 2 at 2. In the other rows
    /// the level is one short: 3 at level 2, and 2 at level 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(3, 2, 0)]
    [InlineData(2, 1, 0)]
    public void TheMagicDotRisesForAPictureThatOpensAtExactlyThisLevel(int unlockLevel, int level, int dot)
    {
        Preferences.Level = level;
        Open(Static.HubScene);
        var dots = Player.The<RedDotUnlocker>();
        // Lowered after the opening, which can raise it. The check then works on the gallery's own
        // infos and must bring the stored value and the visible dot into agreement.
        Preferences.MagicDot = 0;
        dots.magicGallery.levelInfos[3] = new(true, true, unlockLevel);
        dots.CheckMagicLevelInfos();
        Assert.Equal((dot, dot == 1), (Preferences.MagicDot, dots.magicDot.Active));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(GameHubPanels.FlagTutorialLevel, true, false)]
    [InlineData(GameHubPanels.MagicTutorialLevel, false, true)]
    [InlineData(3, false, false)]
    public void TheModeHintPointsAtTheModeOfItsLevelAndGoesWithThePress(int level, bool flag, bool magic)
    {
        Preferences.Level = level;
        Open(Static.HubScene);
        Player.Wait(0.1f);
        Assert.Equal((flag, magic), (Player.Sees("Flag Hint"), Player.Sees("Magic Hint")));
        // At levels 0 and 3 neither hint shows, so there is no mode button to press and the test
        // is done.
        if (!flag && !magic)
            return;
        Player.Tap(flag ? "Flags" : "Magic");
        Assert.False(Player.Sees("Flag Hint") || Player.Sees("Magic Hint"));
    }

    [Fact]
    public void APensDrawingSplitsIntoWhatLiesUnderTheColourTheColouredGreysAndWhatLiesOver()
    {
        var skin = new PenSkin(
            "test",
            """<svg viewBox="0 0 10 10"><defs><linearGradient id="g"/></defs><rect fill="#123456"/><rect data-tint="1" fill="#ff0000"/><rect data-tint="0.5" fill="#00ff00"/><path data-over="" fill="#ffffff"/></svg>""",
            """<svg viewBox="0 0 10 10"><path data-tint="1" fill="#9d8cf2"/></svg>"""
        );
        // Parts with neither a tint nor an over mark stay in the lower layer with their own fill.
        // The definitions are copied into both layers so that references to them still resolve.
        Assert.Equal(
            """<svg viewBox="0 0 10 10"><defs><linearGradient id="g" /></defs><rect fill="#123456" /></svg>""",
            skin.Under.Text
        );
        // In the tint layer the fill is replaced by a grey made from the tint: 1 gives #ffffff,
        // and 0.5 of 255 rounds to 128, which is #808080. The red and green of the source are
        // dropped, so a colour can be laid on by multiplying.
        Assert.Equal(
            """<svg viewBox="0 0 10 10"><defs><linearGradient id="g" /></defs><rect data-tint="1" fill="#ffffff" /><rect data-tint="0.5" fill="#808080" /></svg>""",
            skin.Tint.Text
        );
        // In the whole picture the second drawing's tinted path takes the pen's own full-tint
        // colour, #ff0000, instead of its #9d8cf2. It comes first in the text, and SVG paints in
        // document order, so the pen's body lies over it.
        Assert.Contains("""<path data-tint="1" fill="#ff0000" />""", skin.Picture.Text);
        Assert.StartsWith("""<svg viewBox="0 0 10 10"><path data-tint""", skin.Picture.Text);
    }

    [Fact]
    public void ANewRunOfTheAppForgetsWhichPanelTheLastRunMeantToReopen()
    {
        // Static fields outlive a scene, so the values set next would survive the reopening unless
        // the start of a new run cleared them. The flag index must go back to 0 as well.
        Open(Static.HubScene);
        (Static.keepFlagSelectionActive, Static.keepMagicGalleryActive, Static.flagLevelIndex) = (true, true, 3);
        Quit();
        Open(Static.HubScene);
        Player.Wait(0.1f);
        Assert.False(Player.Sees("Flag Selection") || Player.Sees("Magic Gallery"));
        Assert.Equal(0, Static.flagLevelIndex);
    }

    [Fact]
    public void TheResultCardLeadsStraightToTheMagicPictureChosenLast()
    {
        // The choice is handed over in a static field, and the card is shown by hand to spare the
        // test a whole colouring. The tap must then reach picture 1 without passing through the
        // gallery.
        Static.magicLevelIndex = 1;
        Open(Static.HubScene);
        Player.The<UIManager>().completePanel.Active = true;
        Player.Tap("Magic Picture");
        Player.WaitUntil(() => Stage.Scene.Name == Static.MagicScene, what: "the magic picture");
        Assert.Equal(1, Player.The<MagicLevel>().index);
    }

    [Fact]
    public void WithBothGalleriesToReopenTheMegaOneGoesFirstAndTheMagicOneWaitsItsTurn()
    {
        Open(Static.HubScene);
        (Static.keepGalleryActive, Static.keepMagicGalleryActive) = (true, true);
        // Each start serves one request: the first clears the mega flag and leaves the magic one
        // up, and the second opens the magic gallery and clears that flag too.
        Player.The<UIManager>().RestartScene();
        Player.Wait(0.1f);
        Assert.False(Player.Sees("Magic Gallery"));
        Assert.Equal((false, true), (Static.keepGalleryActive, Static.keepMagicGalleryActive));
        Player.The<UIManager>().RestartScene();
        Player.Wait(0.1f);
        Assert.True(Player.Sees("Magic Gallery"));
        Assert.False(Static.keepMagicGalleryActive);
    }
}
