/*
 * Builds the toy's scene and registers it as a menu entry whose callback is Build. Each loop gets
 * one inactive surface, and a single toy object carries the looping music, its mute link and the
 * VideoChanger that shows the surfaces in turn.
 */
namespace Lull.Game.Toys.Pop.TapVideos;

/// <summary>The moving pictures, each on a screen-filling surface, and the music under them.</summary>
public static class TapVideosScene
{
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("TapVideos", "Dreamy Loops", art, Build)
    {
        GameName = GameName.Phantom,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        scene.AddFlatCamera();
        // Select is lazy, so the surfaces join the scene only when the spread into rawimgOfVid
        // runs through them; a second pass would add them again.
        var surfaces = VideoLoops.All.Select(
            (loop, index) =>
                scene
                    .Add(loop.Name)
                    .With(
                        new SpriteRenderer
                        {
                            Effect = VideoLoops.Effect(index),
                            Size = scene.Pixels(Screen.Width, Screen.Height),
                            SortLayer = SortLayer.Backdrop,
                        }
                    )
                    .With(new RawImageCustom())
                    .Inactive()
        );

        var toy = scene.Add("Tap Videos");
        var music = toy.Attach(new AudioSource(TapVideosSounds.Music()) { Loops = true, Volume = 0.8f });
        toy.Attach(new MutedBySetting(music, isMusic: true));
        toy.Attach(new VideoChanger { rawimgOfVid = [.. surfaces], bgmusic = [music] });
    }
}
