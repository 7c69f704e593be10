/*
 * Plays the magic pictures by pointer: a picture is chosen through Static.magicLevelIndex, its
 * scene is opened, and the card is rubbed until its mask is empty and its completion is stored.
 * Other tests check how a drawing is reduced to its lines, how an index is brought into range, and
 * the way from the hub's gallery to a picture and back. The index and the gallery flag are static,
 * so they carry a choice from one scene to the next.
 */
using Lull.Plays.Colouring;
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class MagicTests : GameTest
{
    public static TheoryData<int> Pictures => [.. Enumerable.Range(0, GameMagicScene.PictureNames.Length)];

    [Theory, MemberData(nameof(Pictures))]
    public void EveryPictureIsRubbedWholeByPointerAndItsCompletionStored(int picture)
    {
        Static.magicLevelIndex = picture;
        Open(Static.MagicScene);
        var level = Player.The<MagicLevel>();
        Assert.Equal($"Magic {GameMagicScene.PictureNames[picture]}", level.card.Owner.Parent!.Name);
        // Progress falls from 1 on an untouched card to 0 on a cleared one, so checking both ends
        // shows that the rubbing did the work.
        Assert.Equal(1, level.card.Mask.Progress);
        GameMagicPlay.Rub(Player, level);
        Player.WaitUntil(() => Player.Sees("Back"), what: "the result");
        Assert.Equal(0, level.card.Mask.Progress);
        // Every picture's flag is compared, not just this one's: for picture 2 the expected row
        // holds a single 1, at index 2, so a completion stored under a wrong index fails too.
        Assert.Equal(
            [.. Enumerable.Range(0, GameMagicScene.PictureNames.Length).Select(i => i == picture ? 1 : 0)],
            Enumerable.Range(0, GameMagicScene.PictureNames.Length).Select(Preferences.GetMagicLevelComplete)
        );
        Player.Tap("Back");
        Player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
    }

    [Fact]
    public void ALineDrawingKeepsOnlyTheInkAndAnIndexOutsideThePicturesPlaysTheFirst()
    {
        // Colours other than the ink turn white, the ink is matched whatever its letter case and
        // kept as written, and none stays none.
        Assert.Equal(
            """<svg><path fill="#ffffff" stroke="#3b3554" /><circle fill="#3B3554" stroke="#ffffff" /><path fill="none" /></svg>""",
            MagicPicture.LinesOf(
                """<svg><path fill="#ff6b6b" stroke="#3b3554"/><circle fill="#3B3554" stroke="#7fd98a"/><path fill="none"/></svg>"""
            )
        );
        Assert.Equal((0, 0, 2), (GameMagicScene.LevelOf(-1), GameMagicScene.LevelOf(4), GameMagicScene.LevelOf(2)));
    }

    [Fact]
    public void APictureChosenInTheGalleryIsPlayedWithTheHomeButtonShownAndTheGalleryOpensOnTheWayBack()
    {
        Preferences.Level = 1;
        Open(Static.HubScene);
        // Hidden beforehand, so that finding it shown later proves the way into the picture turned
        // it on.
        Manager.home_btn.Active = false;
        Player.Tap("Magic");
        Player.Tap("Magic 1");
        Player.WaitUntil(() => Stage.Scene.Name == Static.MagicScene, what: "the magic picture");
        Player.Wait(0.1f);
        Assert.Equal(1, Player.The<MagicLevel>().index);
        Assert.True(Manager.home_btn.Active);
        Player.Tap("Colouring");
        Player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        Player.Wait(0.1f);
        Assert.True(Player.Sees("Magic Gallery"));
        // The flag is spent by this one opening, which is why the restart below finds the gallery
        // shut.
        Assert.False(Static.keepMagicGalleryActive);
        Player.The<UIManager>().RestartScene();
        Player.Wait(0.2f);
        Assert.False(Player.Sees("Magic Gallery"), "a later start leaves the gallery shut");
    }
}
