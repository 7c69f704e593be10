/*
 * Builds two separate canvases: the ad-break countdown, run by UserInactivityChecker, and the
 * rating prompt, run by RateUsPanel. AddTimer returns its canvas inactive and kept across scenes,
 * so the caller has to activate it. The prompt's canvas stays active while only the modal inside
 * it is hidden.
 */
namespace Lull.Game.Shell;

/// <summary>The countdown to an ad break and the rating prompt.</summary>
public static class AdBreakScene
{
    private const int Stars = 5;
    private const float StarSize = 160;
    /// <summary>
    /// Narrower than a star's picture, so neighbouring pictures overlap by 16, while the rects that
    /// carry the buttons are one pitch wide and just meet.
    /// </summary>
    private const float StarPitch = 144;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>Adds the ad-break timer with its countdown, inactive.</summary>
    public static SceneObject AddTimer(Scene scene)
    {
        var canvas = scene.AddCanvas("DefaultAdCaller", CanvasOrder.Countdown).KeepAcrossScenes().Inactive();
        // Ahead of the toys, so that the touch which ends a break is already theirs.
        return canvas.With(new UserInactivityChecker { _panel = AddCountdown(canvas), UpdateOrder = -50 });
    }

    public static void AddRatingPrompt(Scene scene)
    {
        var canvas = scene.AddCanvas("RateUsPanel", CanvasOrder.RatingPrompt);
        var prompt = canvas.AddModal("Rating Prompt").Inactive();
        var card = prompt.AddCard("Card", 880, 940).PoppingIn();
        card.AddImage("Emblem", Theme.Emblem, new(280)).At(0, 295);
        card.AddText("Enjoying Lull?", 68).At(0, 100);
        card.AddParagraph("Tap a star to say how it feels.", 760).At(0, 10);

        // ToArray matters: the stars are walked twice below, and a lazy query would add a new set
        // of stars to the card each time.
        var stars = Enumerable.Range(1, Stars).Select(number => AddStar(card, number)).ToArray();
        var refuse = card.AddQuietButton("Rate No Thanks", "No thanks", onClick: null, 480).At(0, -335);
        var fade = refuse.Attach(new FadeGroup());
        var rating = canvas.Attach(
            new RateUsPanel
            {
                rateusPanel = prompt,
                starImages =
                [
                    .. stars.Select(star => star.AddImage("Lit", Theme.GoldStar, new(StarSize + 8)).Inactive()),
                ],
                nothanksgb = refuse.Attach(new Animator(new Clip("Appear", 0.5f).Drive(t => fade.Opacity = t))),
            }
        );
        // Attached late, like the stars' buttons, because the panel that handles the clicks is
        // built from these objects.
        refuse.Get<Button>().Clicked += rating.nothanksFun;
        // The index starts at 0 and the rating at 1, so the leftmost star reports 1 and the
        // rightmost 5.
        foreach (var (index, star) in stars.Index())
            star.With(new Button(() => rating.OnStarClick(index + 1)));
    }

    private static SceneObject AddStar(SceneObject card, int number)
    {
        var star = card.AddRect($"Rate Star {number}", StarPitch, StarSize);
        star.AddImage("Empty", art.Sprite("empty-star", detail: 2), new(StarSize));
        // Centres the row: stars 1 to 5 stand at -288, -144, 0, 144 and 288. Dividing by 2f keeps
        // the half that an even number of stars would need.
        return star.At((number - (Stars + 1) / 2f) * StarPitch, -140);
    }

    /// <summary>It catches no presses: the toys ignore them by themselves, and the shell's buttons go on working.</summary>
    private static SceneObject AddCountdown(SceneObject canvas)
    {
        var panel = canvas.AddStretched("Countdown").With(new Image { Color = Palette.Shadow.WithAlpha(0.25f) });
        var fade = panel.Attach(new FadeGroup());
        var card = panel.AddCard("Card", 600, 560);
        card.AddText("A short break", 58).At(0, 185);
        card.AddParagraph("An ad is coming up", 520, 36).At(0, -200);

        // The dial and the time left use the same ring at the same size, so the accent ring covers
        // the pale one exactly and uncovers it as it empties.
        var dial = card.AddImage("Dial", Ring, color: Palette.Mist).At(0, -12);
        var left = dial.AddImage("Time Left", Ring, color: Palette.Accent).Get<Image>();
        left.FillFrom = FillFrom.Anticlockwise;
        var digit = dial.AddText("", 116);

        // The clip lasts as long as the checker's own CountdownSeconds, which keeps picture and
        // timer together. The digit shows "2" and then "1", and the ring holds what is left: at t
        // = 0.25 it is three quarters full.
        var count = new Clip("Count", UserInactivityChecker.CountdownSeconds)
            .Flip(["2", "1"], text => digit.Text = text)
            .Drive(t => left.Fill = 1 - t)
            .During(0, 0.2f)
            .Drive(t => fade.Opacity = t)
            .On(card)
            .Scale(0.9f, 1, Ease.OutSine);
        return panel.With(new Animator(count)).Inactive();
    }

    /// <summary>
    /// Drawn in white so that the image's colour can tint it. Radius 112 plus half the stroke
    /// reaches 123 of the 125 available, so the edge is not cut off. Each read draws a new sprite.
    /// </summary>
    private static Sprite Ring =>
        SvgArt
            .Draw(250, 250, $"""<circle cx="125" cy="125" r="112" fill="none" stroke="#fff" stroke-width="22"/>""")
            .ToSprite();
}
