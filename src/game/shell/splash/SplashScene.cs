/*
 * Builds the start-up scene in a waiting state. Splash is created disabled, and the splash picture
 * inactive, until AgeCheckPanel passes, either on a tap or at once when consent is already stored.
 * Passing activates the waiting objects and enables Splash, which then loads the menu or shows the
 * memory warning. The picture fades and destroys itself on its own timer.
 */
namespace Lull.Game.Shell;

/// <summary>The first scene: everything that lives for the whole run, the age gate and the splash picture.</summary>
public static class SplashScene
{
    /// <summary>
    /// Counted from the passing of the gate. The menu starts loading at 0.4 s, while the picture
    /// stands until 0.7 s and is gone at about 0.85 s, so it covers the change of scene.
    /// </summary>
    private const float SplashSeconds = 0.4f;

    /// <summary>The splash picture stands for 0.7 s and then fades this quickly, so that the menu is whole soon after.</summary>
    private const float FadeSeconds = 0.15f;

    public static void Build(Scene scene, IReadOnlyList<MenuEntry> toys)
    {
        var canvas = scene.AddCanvas("Splash");
        canvas.AddStretched("Backdrop").With(new Image(Backdrops.Dawn));
        var warning = canvas.AddStretched("Memory Warning").Inactive();
        var splash = canvas.Attach(
            new Splash
            {
                splashtime = SplashSeconds,
                scene_name = SceneNames.MainMenu,
                warningPanel = warning,
                Enabled = false,
            }
        );
        AddNotice(warning, "Not enough memory", "Lull needs more memory than this device has. We are sorry.")
            .AddPillButton("Quit", "Quit", splash.ExitTheGame, 640)
            .At(0, -200);

        ShellScene.AddTo(scene, toys);
        scene.Add("Date Check").With(new DateCheck()).KeepAcrossScenes();
        var services = ServicesScene.Build(scene);
        // Comes last because the gate may pass as soon as it is created, and passing uses both
        // Splash and the full list of waiting objects.
        AddAgeGate(scene, splash, [.. services, AddPicture(scene)]);
    }

    private static SceneObject AddPicture(Scene scene)
    {
        var picture = scene.AddCanvas("Splash Picture", CanvasOrder.Splash).With(new Image(Backdrops.Dawn));
        picture.AddImage("Emblem", Theme.Emblem).At(0, 190);
        picture.AddText("Lull", 170).At(0, -170);
        picture.AddParagraph("Small toys for a quiet moment", 900).At(0, -310);

        var (group, destroyer) = (picture.Attach(new FadeGroup()), picture.Attach(new SplashDestroy()));
        var fade = new Clip("Fade", seconds: FadeSeconds).Drive(t => group.Opacity = 1 - t, Ease.InOutSine);
        // Starts disabled so that the fade does not run at once; SplashDestroy enables it after
        // its delay, and the end of the clip destroys the whole picture.
        picture.With(new Animator(fade.AtEnd(destroyer.DestroyGameObject)) { Enabled = false });
        // Kept across scenes because the menu may replace this scene before the fade has ended.
        return picture.KeepAcrossScenes().Inactive();
    }

    private static void AddAgeGate(Scene scene, Splash splash, SceneObject[] waiting)
    {
        var canvas = scene.AddCanvas("Age Gate", order: 1);
        var card = AddNotice(
            canvas,
            "Welcome to Lull",
            "Please confirm that you are 13 or older, or that a parent or guardian agrees to your playing."
        );
        var gate = card.Attach(
            new AgeCheckPanel
            {
                gb = waiting,
                canvasl = canvas,
                filler = splash,
            }
        );
        card.AddPillButton("Accept", "Accept", gate.accept, 640).At(0, -110);
        card.AddQuietButton("Privacy", "Privacy", gate.pp, 640).At(0, -252);
    }

    /// <summary>
    /// Returns the card rather than the screen, so that callers can place their own buttons below
    /// the words.
    /// </summary>
    private static SceneObject AddNotice(SceneObject screen, string title, string words)
    {
        screen.AddImage("Emblem", Theme.Emblem).At(0, 450);
        var card = screen.AddCard("Card", 880, 760).At(0, -200);
        card.AddText(title, 68, 780).At(0, 260);
        card.AddParagraph(words, 720).At(0, 95);
        return card;
    }
}
