namespace Velmora.Colouring.Mega;

/// <summary>
/// The hub's mega pictures: the Mega button, the gallery it opens (each picture coloured as far as the player has
/// come, a lock that names its level or opens to a video, a mark once it is finished), and the offer of the newest
/// open mega or magic picture, which comes up a moment after the hub starts.
/// </summary>
public static class MegaGalleryPanel
{
    /// <summary>Seconds after the hub starts before the offer comes up.</summary>
    public const float OfferDelay = 1.2f;

    /// <summary>The hub level at which the hint points at the mega pictures.</summary>
    public const int TutorialLevel = 3;

    /// <summary>Where the offers stand: in the hints' row under the paper, between the character and the skin offer.</summary>
    private static readonly Vector2 OfferAt = new(0, GameMaskScene.HintRowY);

    private const float Thumb = 250;

    private static readonly AssetFolder art = GameMaskScene.art;

    /// <summary>Adds the gallery and the offers to the hub's canvas; the hub's Mode row opens the gallery.</summary>
    public static ChallengeMode Build(SceneObject canvas)
    {
        var pictures = MegaGameScene.Pictures;
        var owner = canvas.Add("Challenge Mode");
        // The offers lie under the gallery, which may be open when they come up.
        var (megaOffer, megaImage, megaPlay, megaClose) = AddOffer(
            canvas,
            "Mega Offer",
            "A mega picture",
            pictures[0].Whole
        );
        var (magicOffer, magicImage, magicPlay, magicClose) = AddOffer(
            canvas,
            "Magic Offer",
            "A magic picture",
            GameMagicScene.Pictures[0].Colour
        );
        var gallery = canvas.AddModal("Mega Gallery");
        var card = gallery.AddCard("Card", 1000, 760).At(0, 60);
        card.AddText("Mega pictures", 58).At(0, 290);
        card.AddParagraph("Big pictures, coloured a part at a time. Come back whenever you like.", 820, 36).At(0, 210);
        var close = card.AddRoundButton("Close Gallery", Icon.Close, null, 100).At(440, 320);

        var buttons = new SceneObject[pictures.Count];
        var texts = new Label[pictures.Count];
        var locks = new SceneObject[pictures.Count];
        for (var i = 0; i < pictures.Count; i++)
            (buttons[i], texts[i], locks[i]) = AddEntry(card, pictures[i], i, -315 + 315 * i);

        var mode = owner.Attach(
            new ChallengeMode
            {
                Btns = buttons,
                lvlSkins = [.. pictures.Select(picture => Blank(picture).ToSprite(detail: 0.4f))],
                texts = texts,
                unlockLevels = MegaGameScene.UnlockLevels,
                levelInfos =
                [
                    .. MegaGameScene.UnlockLevels.Select(level => new LevelInfo(
                        isReward: true,
                        isUnlockable: true,
                        unlockLevel: level - 1
                    )),
                ],
                areaCounts = [.. pictures.Select(picture => picture.Areas.Count)],
                megalvlsGalleryPanel = gallery,
                megalvlPanel = megaOffer,
                megalvl_img = megaImage,
                magicLevelPanel = magicOffer,
                magicLevelImage = magicImage,
                magicLevelSprites =
                [
                    .. GameMagicScene.Pictures.Select(picture => picture.Colour.ToSprite(detail: 0.2f)),
                ],
                offerDelay = OfferDelay,
            }
        );

        for (var i = 0; i < pictures.Count; i++)
        {
            var index = i;
            buttons[i].Get<Button>().Clicked += () => mode.MegaLevelSelection(index);
            locks[i].Get<Button>().Clicked += () =>
            {
                mode.UnlockMegaLevel();
                mode.Megalvlindex = index;
                RewardedVideo.Show("UnlockItem", mode.megaLevelRewarded);
            };
        }
        close.Get<Button>().Clicked += () => mode.MegaLevelGalleryPanel(false);
        megaPlay.Clicked += mode.PlayChallengeLevel;
        magicPlay.Clicked += mode.PlayMagicLevel;
        megaClose.Clicked += mode.Nothnx;
        magicClose.Clicked += mode.Nothnx;
        gallery.Active = false;
        return mode;
    }

    /// <summary>
    /// One picture's place in the gallery: a button whose children are its picture (a pale drawing with a layer for
    /// each area, shown as the areas are done), its lock, and its finished picture.
    /// </summary>
    private static (SceneObject button, Label text, SceneObject locked) AddEntry(
        SceneObject card,
        MegaPicture picture,
        int index,
        float x
    )
    {
        var slot = card.AddPanel($"Slot {index}", Thumb + 30, Thumb + 90, Palette.Mist, radius: 36).At(x, -90);
        var button = slot.AddRect($"Mega {index}", Thumb, Thumb).At(0, 25).With(new Button(null));
        var size = new Vector2(Thumb);

        var drawing = button.AddImage("Picture", Blank(picture).ToSprite(detail: 0.4f), size);
        var layers = Enumerable
            .Range(0, picture.Areas.Count)
            .Select(area =>
                drawing.AddImage($"Area {area}", picture.AreaArt(area).ToSprite(detail: 0.3f), size).Inactive()
            )
            .ToArray();
        drawing.AddImage("Lines", picture.LineArt().ToSprite(detail: 0.4f), size);

        var locked = button
            .AddPanel("Lock", Thumb, Thumb, Palette.Shadow.WithAlpha(0.55f), radius: 24)
            .With(new Button(null));
        var text = locked.AddText("Level 1", 40, Thumb - 20, Color.White).At(0, -70);
        locked.AddVideoMark().At(0, 10).Scaled(1.3f);
        locked.AddIcon(Icon.Lock, 64, Color.White).At(0, 90);
        text.Owner.Active = false;

        var finished = button.AddImage("Finished", picture.Whole.ToSprite(detail: 0.4f), size).Inactive();
        var badge = finished.AddImage("Badge", Theme.Disc, new(76), Palette.Mint).At(Thumb / 2 - 30, -Thumb / 2 + 30);
        badge.AddIcon(Icon.Check, 46, Color.White);

        slot.AddText($"{picture.Areas.Count} parts", 34).At(0, -Thumb / 2 - 8).Weight = Weight.SemiBold;
        button.Attach(
            new GalleryButton
            {
                index = index,
                blocker = locked,
                colorList = layers,
            }
        );
        return (button, text, locked);
    }

    /// <summary>
    /// A small card under the hub's paper that proposes a picture: not a panel that stops the pen, so it can be left
    /// alone, played or closed.
    /// </summary>
    private static (SceneObject offer, Image image, Button play, Button close) AddOffer(
        SceneObject canvas,
        string name,
        string words,
        SvgArt first
    )
    {
        var offer = canvas.AddPill(name, 620, 104).At(OfferAt.X, OfferAt.Y);
        offer.AddPanel("Frame", 92, 92, Palette.Mist, radius: 22).At(-244, 0);
        var image = offer.AddImage("Offer Picture", first.ToSprite(detail: 0.3f), new(84)).At(-244, 0).Get<Image>();
        offer.AddText(words, 40, 270).At(-40, 0).Weight = Weight.SemiBold;
        var play = offer.AddRoundButton($"{name} Play", Icon.Play, null, 88).At(160, 0);
        var close = offer.AddRoundButton($"{name} Close", Icon.Close, null, 68).At(254, 0);
        offer.Active = false;
        return (offer, image, play.Get<Button>(), close.Get<Button>());
    }

    /// <summary>A picture not yet coloured: its outlines on white paper.</summary>
    private static SvgArt Blank(MegaPicture picture)
    {
        var lines = picture.LineArt().Text;
        var start = lines.IndexOf('>') + 1;
        return new(lines.Insert(start, """<rect width="100%" height="100%" rx="40" fill="#ffffff"/>"""));
    }
}
