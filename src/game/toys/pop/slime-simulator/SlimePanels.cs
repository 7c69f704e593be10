/*
 * Builds three panels of the slime simulator: each public method fills the panel it is given with
 * controls, attaches the controller that answers them, and connects the clicks to it. Buttons made
 * before their controller start with no handler and get one once it exists. Choices travel as
 * plain indexes, so arrays that describe the same choices must keep the same order. AddDialog
 * makes the hidden dialogs, Press turns thumbnails into buttons, and Bowl draws the creator's
 * backdrop from the public centre and radius.
 */
namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The creator's, the stroking panel's and the sound panel's controls and wiring.</summary>
public static class SlimePanels
{
    /// <summary>The shade that a picture to stroke starts in.</summary>
    private static readonly Color AsmrDusk = new(0.5f, 0.45f, 0.7f, 0.6f);

    /// <summary>The bowl's centre in the creator, in pixels of the screen from the bottom, and its radius.</summary>
    public static readonly Vector2 BowlCentre = new(540, 1011);

    /// <summary>
    /// Bowl cuts its hole at exactly this radius, so around a centre of 540 the slime shows from
    /// 140 to 940 across.
    /// </summary>
    public const float BowlRadius = 400;

    /// <summary>The creator's consistencies: runny, thick and firm, with how long each goes on settling.</summary>
    private static readonly float[] restScalars = [0.95f, 0.95f, 0.55f];

    /// <summary>
    /// Read by the same index as restScalars, delays and consistencies: index 1, "Thick", takes
    /// 0.95, 0.05 and 10. A new consistency needs an entry in all four arrays.
    /// </summary>
    private static readonly float[] dampings = [0.8f, 0.05f, 0.01f];
    private static readonly float[] delays = [10, 10, 0];
    private static readonly string[] consistencies = ["Runny", "Thick", "Firm"];

    /// <summary>
    /// The four choice rows share this height, between the tabs at -440 and the step buttons at
    /// -760, so they overlap unless only one is shown.
    /// </summary>
    private const float RowY = -600;

    /// <summary>
    /// The order matters: the controls come first because UICreate takes them as it is made, and
    /// the clicks last because they call its methods.
    /// </summary>
    public static void AddCreator(SceneObject panel, UIMain main)
    {
        panel.AddStretched("Bowl").With(new Image(Bowl()));
        var title = panel.AddText("Condition", 60).At(0, 660);
        var hint = panel.AddText("", 38, 900, Palette.SoftInk).At(0, 590);
        hint.Weight = Weight.SemiBold;
        var close = panel.AddRoundButton("Close", Icon.Close, null).At(-436, 660);

        // The order is fixed by two later uses: each index goes to onClickTab, and tabs 0 to 3 are
        // handed over as the material, colour, effect and sound buttons.
        string[] tabNames = ["Condition", "Color", "Decoration", "Sound"];
        var tabs = tabNames
            .Select(
                (name, i) =>
                {
                    // Four tabs 240 wide at a pitch of 252 stand at -378, -126, 126 and 378,
                    // centred with gaps of 12. The mark is 246 wide, so its outline reaches just
                    // past the tab.
                    var tab = panel.AddQuietButton(name, name, null, width: 240).At(-378 + 252 * i, -440);
                    var mark = tab.AddImage("In Use", Theme.Rounded(54, stroke: 6), new(246, 114), Palette.Accent);
                    return tab.With(new TabMark(tab.Get<Button>(), mark));
                }
            )
            .ToArray();

        var materialRow = panel.Add("Consistency Row").At(0, RowY);
        var materials = consistencies
            .Select(
                (name, i) =>
                {
                    var thumb = materialRow
                        .AddRect(name, 170, 170)
                        .At(-230 + 230 * i, 0)
                        .With(new Image(SlimeSimulatorScene.Thumbnail("food0")));
                    thumb.AddText(name, 34).At(0, -104);
                    return thumb;
                }
            )
            .ToArray();

        var colorRow = panel.Add("Color Row").At(0, RowY);
        // The same array paints the wells and goes to UICreate, so a clicked index and its colour
        // text agree. Seven wells at a pitch of 140 run from -420 to 420; an eighth would
        // unbalance the row.
        string[] colours = ["#0FA083FF", "#F4A524FF", "#ED2993FF", "#5E5AA6FF", "#5C8ECBFF", "#FFFFFFFF", "#000000FF"];
        var colorThumbs = colours
            .Select(
                (text, i) =>
                {
                    var well = colorRow.AddImage($"Color {i}", Theme.Disc, new(120), Color.White).At(-420 + 140 * i, 0);
                    well.AddImage("Paint", Theme.Disc, new(100), Global.ParseColor(text, Color.White));
                    return well;
                }
            )
            .ToArray();

        var effectRow = panel.Add("Decoration Row").At(0, RowY);
        // There is one well per sprinkle shape, and the index also names its thumbnail, so a new
        // shape needs an "img_eff" picture with its number. The spacing is centred for five wells,
        // from -340 to 340.
        var effectThumbs = Enumerable
            .Range(0, SlimeArt.SprinkleShapes.Length)
            .Select(i =>
            {
                var well = effectRow
                    .AddImage($"Decoration {i}", Theme.Disc, new(130), Color.White)
                    .At(-340 + 170 * i, 0);
                well.AddImage("Sprinkle", SlimeSimulatorScene.Thumbnail("img_eff" + i), new(84));
                return well;
            })
            .ToArray();

        var soundRow = panel.Add("Sound Row").At(0, RowY);
        var previous = soundRow.AddText("", 34, 220, Palette.SoftInk).At(-300, 0);
        // AddText comes last in the chain, so this holds the text inside the pill, not the pill,
        // which is what m_curText needs.
        var current = soundRow.AddPill("Current", 320, 112).AddText("", 44, 280);
        var next = soundRow.AddText("", 34, 220, Palette.SoftInk).At(300, 0);
        var back = soundRow.AddRoundButton("Previous Sound", Icon.Back, null, 96).At(-470, 0);
        var forward = soundRow.AddRoundButton("Next Sound", Icon.Next, null, 96).At(470, 0);

        var refresh = panel.AddRoundButton("Step Back", Icon.Undo, null).At(-300, -760);
        var proceed = panel.AddPillButton("Continue", "Next", null, width: 420).At(90, -760);

        // Both answers are given, so the third value is a real button; this is what lets quitNo be
        // used below without a null check.
        var (quit, quitYes, quitNo) = AddDialog(
            panel,
            "Quit Dialog",
            "Leave without keeping your slime?",
            "Leave",
            "Stay"
        );
        var (complete, keep, _) = AddDialog(panel, "Complete Dialog", "Your slime is ready!", "Keep it", null);

        // The consistency arrays are handed over themselves, not as copies, so a write to their
        // elements through the controller would also change them for creators built later.
        var creator = panel.Attach(
            new UICreate
            {
                m_main = main,
                m_dlgQuit = quit,
                m_dlgComplete = complete,
                m_scrollMaterial = materialRow,
                m_scrollColor = colorRow,
                m_scrollEffect = effectRow,
                m_scrollSound = soundRow,
                m_thumbMaterial = materials,
                m_thumbColor = colorThumbs,
                m_thumbEffect = effectThumbs,
                m_btnMaterial = tabs[0].Get<Button>(),
                m_btnColor = tabs[1].Get<Button>(),
                m_btnEffect = tabs[2].Get<Button>(),
                m_btnSound = tabs[3].Get<Button>(),
                m_txtTitle = title,
                m_txtContent = hint,
                m_RestDistanceScalar = restScalars,
                m_VelocityDamping = dampings,
                m_fDelays = delays,
                m_color = colours,
                m_preText = previous,
                m_nextText = next,
                m_curText = current,
            }
        );
        for (var i = 0; i < tabs.Length; i++)
        {
            // A for loop has one variable for all its passes. Without this copy every tab would
            // read i after the loop had ended and call onClickTab(4).
            var step = i;
            tabs[i].Get<Button>().Clicked += () => creator.onClickTab(step);
        }
        // No copy of i is needed here, because Press receives it by value and its lambda captures
        // that parameter.
        for (var i = 0; i < materials.Length; i++)
            Press(materials[i], creator.onClickMat, i);
        for (var i = 0; i < colorThumbs.Length; i++)
            Press(colorThumbs[i], creator.onClickColor, i);
        for (var i = 0; i < effectThumbs.Length; i++)
            Press(effectThumbs[i], creator.onClickEffect, i);
        back.Get<Button>().Clicked += creator.onClickPre;
        forward.Get<Button>().Clicked += creator.onClickNext;
        refresh.Get<Button>().Clicked += creator.onClickRefresh;
        proceed.Get<Button>().Clicked += creator.onClickContinue;
        close.Get<Button>().Clicked += creator.onClickClose;
        quitYes.Get<Button>().Clicked += creator.onClickDlgQuit;
        quitNo!.Get<Button>().Clicked += creator.onClickDlgCancel;
        keep.Get<Button>().Clicked += creator.onClickComplete;
    }

    public static void AddAsmr(SceneObject panel, UIMain main)
    {
        // The buttons and pictures hang under this root, while the dialog is added to the panel
        // itself, so hiding the root leaves the dialog able to show.
        var root = panel.Add("Controls");
        var close = root.AddRoundButton("Close", Icon.Close, null).At(-436, 660);
        var save = root.AddPillButton("Save", "Keep picture", null, width: 400).At(0, -470, 0);
        // Both arrays are indexed by picture number, the same number that picks the stroke
        // thumbnail and reaches onClickImage. The loop bound and both sizes must change together.
        var marks = new SceneObject[3];
        var pictures = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var picture = root.AddRect($"Picture {i}", 170, 170)
                .At(-220 + 220 * i, -650)
                .With(new Image(SlimeArt.StrokeThumbnail(i).ToSprite()));
            // At 200 around a picture of 170, the outline stands 15 clear on each side.
            marks[i] = picture.AddImage("Selected", Theme.Rounded(44, stroke: 7), new(200), Palette.Accent);
            pictures[i] = picture;
        }
        var (done, ok, _) = AddDialog(panel, "Saved Dialog", "Your picture is kept.", "Lovely", null);
        var asmr = panel.Attach(
            new UIASMR
            {
                m_main = main,
                m_thumbSel = marks,
                m_objRoot = root,
                m_dlgComplete = done,
                // Dusk rather than grey: the picture waits dim in a soft violet, its colours clean, and the finger
                // strokes it up to daylight.
                m_ASMRColor = AsmrDusk,
            }
        );
        for (var i = 0; i < pictures.Length; i++)
            Press(pictures[i], asmr.onClickImage, i);
        close.Get<Button>().Clicked += asmr.onClickClose;
        save.Get<Button>().Clicked += asmr.onClickSave;
        ok.Get<Button>().Clicked += asmr.onClickComplete;
    }

    /// <summary>
    /// Unlike the other two panels, the controller is attached before the loop buttons, since the
    /// table below binds their handlers directly to its methods.
    /// </summary>
    public static void AddSounds(SceneObject panel, UIMain main)
    {
        // One looping source is added for all four sounds, while the clips themselves are passed
        // to UISound.
        panel.With(new AudioSource { Loops = true });
        var card = panel.AddCard("Card", 860, 900).At(0, 20);
        card.AddText("Nature sounds", 60).At(0, 340);
        var close = panel.AddRoundButton("Close", Icon.Close, null).At(-436, 660);
        var sounds = panel.Attach(
            new UISound
            {
                m_main = main,
                m_audioRain = SlimeSimulatorSounds.Rain(),
                m_audioForest = SlimeSimulatorSounds.Forest(),
                m_audioWave = SlimeSimulatorSounds.Wave(),
                m_audioFire = SlimeSimulatorSounds.Fire(),
            }
        );
        (string Name, Color Colour, string Picture, Action Play)[] loops =
        [
            ("Rain", Palette.Sky, SlimeArt.RainPicture, sounds.onPlayRain),
            ("Forest", Palette.Mint, SlimeArt.ForestPicture, sounds.onPlayForest),
            ("Waves", Color.Hex(0x5c8ecb), SlimeArt.WavePicture, sounds.onPlayWave),
            ("Fire", Palette.Peach, SlimeArt.FirePicture, sounds.onPlayFire),
        ];
        // The table's order is also the layout: an even index goes left and an odd one right, and
        // the first two form the upper row. Rain lands at (-170, 100), Forest at (170, 100), Waves
        // at (-170, -230) and Fire at (170, -230).
        foreach (var (i, (name, colour, picture, play)) in loops.Index())
        {
            var button = card.AddRect(name, 300, 300)
                .At(i % 2 == 0 ? -170 : 170, i < 2 ? 100 : -230)
                .With(new Button(play));
            button.AddImage("Face", Theme.Rounded(60), new(300), colour.Lighter(0.55f));
            button.AddImage("Picture", SvgArt.Draw(200, 200, $"{picture}").ToSprite(), new(180)).At(0, 30);
            button.AddText(name, 40).At(0, -110);
        }
        close.Get<Button>().Clicked += sounds.onClickClose;
    }

    /// <summary>
    /// Each call makes its own closure over index, so every thumbnail keeps the number it was
    /// given.
    /// </summary>
    private static void Press(SceneObject thumb, Action<int> pick, int index) =>
        thumb.With(new Button(() => pick(index)));

    /// <summary>
    /// The dialog comes back inactive, so whoever opens it must activate it. The third value is
    /// null exactly when no is null; callers that pass no second answer must not use it.
    /// </summary>
    private static (SceneObject Dialog, SceneObject Yes, SceneObject? No) AddDialog(
        SceneObject panel,
        string name,
        string words,
        string yes,
        string? no
    )
    {
        var dialog = panel.AddModal(name);
        var card = dialog.AddCard("Card", 800, 460);
        card.AddParagraph(words, 640, 50).Owner.At(0, 90);
        // A lone answer is centred and 420 wide. With two, this one spans 10 to 330 and the other
        // -320 to -20, which leaves 30 between them.
        var yesButton = card.AddPillButton(yes, yes, null, width: no is null ? 420 : 320)
            .At(no is null ? 0 : 170, -100);
        var noButton = no is null ? null : card.AddQuietButton(no, no, null, width: 300).At(-170, -100);
        return (dialog.Inactive(), yesButton, noButton);
    }

    /// <summary>The creator's surround: a soft table with a round hole where the slime shows, rimmed like a glass bowl.</summary>
    private static Sprite Bowl()
    {
        // BowlCentre is measured up from the bottom but SVG counts down from the top, so y is
        // flipped: on a screen 1920 high, 1011 would become 909.
        var (x, y, r) = (BowlCentre.X, Screen.Height - BowlCentre.Y, BowlRadius);
        // The even-odd rule leaves the circle unpainted inside the rectangle, which makes the
        // hole. The circle takes two half arcs because one arc cannot end where it starts. Later
        // shapes paint over earlier ones: blurred shadow, white rim, thin line, highlight. The
        // white rim spans radii 399 to 425, overlapping the hole's edge by one pixel so that no
        // gap shows, and the rings have no fill, which would cover the slime.
        return SvgArt
            .Draw(
                Screen.Width,
                Screen.Height,
                $"""
                <defs><linearGradient id="table" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#fbf1ec"/><stop offset="1" stop-color="#e4dbf9"/></linearGradient>
                <filter id="soft"><feGaussianBlur stdDeviation="14"/></filter></defs>
                <path fill-rule="evenodd" fill="url(#table)" d="M0 0 H{Screen.Width} V{Screen.Height} H0 Z M{x
                    - r} {y} A{r} {r} 0 1 0 {x + r} {y} A{r} {r} 0 1 0 {x - r} {y} Z"/>
                <circle cx="{x}" cy="{y}" r="{r
                    + 6}" fill="none" stroke="#2a1f4a" stroke-opacity=".18" stroke-width="26" filter="url(#soft)"/>
                <circle cx="{x}" cy="{y}" r="{r + 12}" fill="none" stroke="#ffffff" stroke-width="26"/>
                <circle cx="{x}" cy="{y}" r="{r + 12}" fill="none" stroke="#cfc6ee" stroke-width="4"/>
                <path d="M{x - r * 0.8f} {y - r * 0.55f} A{r} {r} 0 0 1 {x - r * 0.1f} {y
                    - r
                        * 1.02f}" fill="none" stroke="#ffffff" stroke-opacity=".8" stroke-width="10" stroke-linecap="round"/>
                """
            )
            .ToSprite(detail: 0.5f);
    }
}
