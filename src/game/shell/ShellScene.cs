/*
 * Builds the shell's objects and connects them to one Gamemanager. AddTo makes the buttons without
 * handlers and inactive, creates the manager from them, and only then attaches its methods to
 * their clicks; Gamemanager.Init later decides which buttons show. AddLoadingOverlay supplies the
 * curtain whose animation ends in the scene change.
 */
namespace Lull.Game.Shell;

/// <summary>The game manager and its canvas, which lie over every scene: the three buttons, the settings and the loading overlay.</summary>
public static class ShellScene
{
    public static void AddTo(Scene scene, IReadOnlyList<MenuEntry> toys)
    {
        var canvas = scene.AddCanvas("Gamemanager", CanvasOrder.Shell);
        var home = canvas.AddRoundButton("Home", Icon.Home, null).At(Zones.Home).Inactive();
        var next = canvas.AddRoundButton("Next", null).At(Zones.Next).Inactive();
        var nextPicture = next.AddRect("Picture", new(GamePorperties.NextPictureSize)).Attach(new Image());
        next.AddImage("Arrow", Theme.Disc, new(50), Palette.Accent).At(42, -42).AddIcon(Icon.Next, 32, Color.White);
        next.With(new Animator(new Clip("Arrive", seconds: 0.35f).Scale(0, 1, Ease.OutBack)));
        // Sits on the same spot as the arrow and is added after it, so it takes the arrow's place
        // when the next press costs a video.
        var videoMark = next.AddVideoMark().At(42, -42).Inactive();

        // The settings button comes after the panel, so that it stays within reach to close it.
        var panel = SettingsPanelScene.AddTo(canvas);
        var settings = canvas.AddRoundButton("Settings", Icon.Settings, null).At(Zones.Settings).Inactive();

        // gameProperties follows the order of the toys given, and lvlId and index are positions in
        // it, so that order must match the menu's table.
        var manager = canvas.Attach(
            new Gamemanager
            {
                gameProperties = [.. toys.Select(toy => new GamePorperties(toy, TileScene.Template(toy)))],
                _sorting = canvas.Attach(new SortingByClick(toys.Count)),
                setting_btn = settings,
                home_btn = home,
                nextlvl_btn = next,
                settingPanel = panel,
                _loading = AddLoadingOverlay(canvas),
                click = canvas.Attach(new AudioSource(CommonSounds.Click()) { IgnoresPause = true }),
                nextlvl_img = nextPicture,
                adIcons = videoMark,
                isEventEnable = true,
            }
        );
        // Attached here because the buttons had to exist before the manager that handles them.
        home.Get<Button>().Clicked += manager.Home;
        next.Get<Button>().Clicked += manager.sceneChange;
        settings.Get<Button>().Clicked += manager.Setting;
    }

    /// <summary>
    /// Two curtains with the same picture share a layer. Activating "Loading" fades it in for 0.16
    /// seconds and then calls ScreenSwitch, so the scene changes only behind a full cover.
    /// "Afterimage" does the reverse: it fades out over 0.2 seconds and then turns itself off.
    /// </summary>
    private static loading AddLoadingOverlay(SceneObject canvas)
    {
        var layer = canvas.AddStretched("Loading Layer").With(new Canvas { Order = CanvasOrder.Loading });

        var afterimage = AddCurtain(layer, "Afterimage");
        var melt = new Clip("Melt", seconds: 0.2f).Drive(
            t => afterimage.Get<FadeGroup>().Opacity = 1 - t,
            Ease.InOutSine
        );
        afterimage.With(new Animator(melt.AtEnd(() => afterimage.Active = false)) { InRealTime = true });

        // Only this curtain blocks input, so that nothing beneath can be pressed during a change;
        // the melting afterimage leaves the new scene free to use.
        var curtain = AddCurtain(layer, "Loading").Catching().With(new InputShield());
        var overlay = curtain.Attach(new loading { afterimage = afterimage });
        var cover = new Clip("Cover", seconds: 0.16f).Drive(t => curtain.Get<FadeGroup>().Opacity = t, Ease.OutSine);
        curtain.With(new Animator(cover.AtEnd(overlay.ScreenSwitch)) { InRealTime = true });
        return overlay;
    }

    private static SceneObject AddCurtain(SceneObject layer, string name)
    {
        // Both curtains are made here so that they look alike and one can stand in for the other
        // unnoticed.
        var curtain = layer.AddStretched(name).With(new Image(Backdrops.Dawn)).With(new FadeGroup()).Inactive();
        curtain.AddImage("Emblem", Theme.Emblem, new(340));
        return curtain;
    }
}
