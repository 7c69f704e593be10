/*
 * Builds three canvases that are kept across scenes: the banner and rectangle, the consent form,
 * and the full-screen card with its player and the courier. Everything visible starts inactive and
 * is switched on later by HouseViews, LocalConsent or HouseCard. Build wires these objects to the
 * services in LocalServices, which hold the state; the objects here only draw it and pass taps
 * back.
 */
namespace Lull.Game.Services.Local;

/// <summary>Puts the stand-ins on stage: the courier of their answers, and everything that they draw.</summary>
internal static class LocalServicesScene
{
    private const string Placeholder = "Placeholder ad";

    private static readonly AssetFolder art = Art.Here();

    public static void Build(Scene scene, LocalServices local)
    {
        AddViews(scene, local.Ads);
        AddConsentForm(scene, local.Consent);

        // The courier shares this branch because answers must keep coming while a card suspends everything else.
        var canvas = scene.AddCanvas("Full-screen Ads", CanvasOrder.FullScreenAd).KeepAcrossScenes();
        // The lowest order delivers answers at the start of a frame, while the player below has
        // the highest and acts at its end.
        canvas.With(new Courier(local.Mail) { UpdateOrder = int.MinValue });
        var card = AddFullScreenCard(canvas);
        // The player needs the card, and the card's buttons need the player's Dismiss, so the card
        // is built first and its buttons are wired last.
        var player = canvas.Attach(new FullScreenPlayer(local.Ads, card) { UpdateOrder = int.MaxValue });
        card.TapToClose.With(new Button(player.Dismiss) { HeldScale = 1 });
        // Unlike the tap-to-close area, this button is there for a video too. Pressing it before
        // ClipSeconds have passed closes the video without a reward.
        card.Owner.AddRoundButton("Ad Close", Icon.Close, player.Dismiss).At(Zones.Settings);
    }

    private static void AddViews(Scene scene, AdSpace space)
    {
        var canvas = scene.AddCanvas("House Ads", CanvasOrder.Banner).KeepAcrossScenes();

        // No place is given here, because HouseViews moves the banner to the top or bottom as its
        // position asks.
        var banner = canvas.AddPanel("Ad Banner", 400, 64, Color.White.WithAlpha(0.62f), radius: 32).Inactive();
        banner.AddImage("Emblem", Theme.Emblem, new(52)).At(-128, 1);
        banner.AddText(Placeholder, 30, color: Palette.Ink.WithAlpha(0.7f)).At(28, 0).Weight = Weight.SemiBold;

        var rectangle = canvas.AddCard("Ad Rectangle", 600, 500).At(0, -560).Inactive();
        // Shrinks the 840 x 700 picture to 560 x 460, which leaves a 20 px border inside the 600 x
        // 500 card.
        var view = rectangle.AddRect("View", 0, 0).Scaled(560 / 840f, 460 / 700f);
        // AddSunrise returns the sun, so At raises the sun alone and not the picture. It stays at
        // that height, as no HouseCard moves it.
        AddSunrise(view).At(0, 60);
        rectangle
            .AddPanel("Tag", 290, 56, Color.White.WithAlpha(0.85f), radius: 28)
            .At(0, 182)
            .AddText(Placeholder, 28);

        // Attached to the canvas and not to the banner or rectangle, since it is what switches
        // those two on and off.
        var views = canvas.Attach(new HouseViews(space) { Banner = banner, Rectangle = rectangle });
        rectangle.With(new Button(views.TapRectangle) { HeldScale = 1 });
    }

    private static HouseCard AddFullScreenCard(SceneObject canvas)
    {
        var cover = canvas.AddStretched("Ad Card").With(new Image(Backdrops.Dawn)).Catching().Inactive();
        cover.AddPill("Tag", 440).At(Zones.Counter).AddText(Placeholder, 42);

        var card = cover.AddCard("Card", 920, 1130).At(0, 70);
        // Here At places the whole view, and the sun is kept for HouseCard to move as the seconds
        // pass.
        var sun = AddSunrise(card.AddRect("View", 0, 0).At(0, 175));

        var videoParts = cover.AddRect("Video", 0, 0).At(0, -610);
        var bar = videoParts.AddPanel("Track", 720, 36, Color.White, radius: 18);
        videoParts.AddParagraph("Closing early gives no reward", 900, 36).At(0, -80);

        var tapToClose = cover.AddStretched("Ad Continue");
        tapToClose.AddParagraph("Tap anywhere to carry on", 900).At(0, -640);

        // HouseCard must sit on the cover itself: it opens by activating its Owner, and
        // FullScreenPlayer closes it by deactivating that same object. Title and Words start empty
        // because Open fills them for each format. The progress bar, 708 x 24 in a track of 720 x
        // 36, leaves a 6 px rim.
        return cover.Attach(
            new HouseCard
            {
                Fade = cover.Attach(new FadeGroup()),
                Title = card.AddText("", 64, 820).At(0, -280),
                Words = card.AddParagraph("", 820).At(0, -420),
                Sun = sun,
                VideoParts = videoParts,
                Progress = bar.AddPanel("Progress", 708, 24, Palette.Accent, radius: 12).Get<Image>(),
                TapToClose = tapToClose,
            }
        );
    }

    /// <summary>Adds the picture, 840 x 700 px, and returns its sun.</summary>
    private static SceneObject AddSunrise(SceneObject view)
    {
        // The order matters: the sun goes between sky and lake, so that it can rise from behind
        // the water.
        view.AddImage("Sky", art.Sprite("sky"));
        var sun = view.AddImage("Sun", art.Sprite("sun"));
        view.AddImage("Lake", art.Sprite("lake"));
        return sun;
    }

    private static void AddConsentForm(Scene scene, LocalConsent consent)
    {
        var canvas = scene.AddCanvas("Consent", CanvasOrder.ConsentForm).KeepAcrossScenes();
        // LocalConsent.Show and its answers switch this object on and off. Until it is set, Show
        // has nothing to display.
        consent.Form = canvas.AddModal("Consent Form").Inactive();
        var card = consent.Form.AddCard("Card", 880, 1180).PoppingIn();
        card.AddPanel("Badge", 160, 160, Palette.Mist, radius: 80).At(0, 450).AddIcon(Icon.Lock, 88, Palette.Accent);
        card.AddText("Your privacy", 68).At(0, 295);
        card.AddParagraph(
                "May Lull measure how it is played and choose ads for you? This form is a placeholder: "
                    + "whatever you pick, nothing leaves this device.",
                740
            )
            .At(0, 95);
        // Each of the three buttons stores its purposes, hides the form and posts the dismissal,
        // so the form needs no separate close button.
        card.AddPillButton("Consent Accept", "Accept", consent.Accept, 700).At(0, -160);
        card.AddQuietButton("Consent Limited", "Limited: no personalised ads", consent.Limit, 700).At(0, -310);
        card.AddQuietButton("Consent Refuse", "Refuse", consent.Refuse, 700).At(0, -446);
    }
}
