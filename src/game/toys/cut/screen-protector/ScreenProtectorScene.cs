namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>
/// Screen-protector peeling's objects, tuning and wiring: a box on a soft desk mat that opens on a new phone, a film on
/// its screen that folds back like a page from its lower left corner, and three boxes in turn.
/// </summary>
public static class ScreenProtectorScene
{
    private const float HalfHeight = 9.6f;

    /// <summary>The box's middle, a little low, so that it stays clear of the shell's buttons and the banner.</summary>
    private static readonly Vector2 BoxMiddle = new(0, -0.45f);

    /// <summary>The film, a little inside the glass; it is the left page of a spread whose spine is its right edge.</summary>
    private static readonly Vector2 FilmSize = new(5.74f, 12.16f);

    /// <summary>Where the flown film comes to rest, off the top right of the screen, from the spine's foot.</summary>
    private static readonly Vector2 FilmRest = new(8, 16);

    /// <summary>Where the lid waits while the box is open: off the top of the screen, a little turned.</summary>
    private static readonly Vector3 LidAway = new(9, 18, 0);

    private const float DragSpeed = 2;

    /// <summary>The fingertip's scale while it presses.</summary>
    private const float FingertipScale = 1;

    private const float OpenSeconds = 1.4f;
    private const float PackSeconds = 1.75f;

    /// <summary>Drawing orders, from the bottom: the box and the phone, the film's spread, the hint, the lid.</summary>
    private const int PhoneOrder = 2;

    private const int FilmOrder = 10;
    private const int HintOrder = 50;
    private const int LidOrder = 60;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("ScreenProtector", "Screen Peel", art, Build)
    {
        GameName = GameName.Screen_Protector,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        camera.Owner.With(new CameraEffect());
        scene
            .Add("Table")
            .With(new SpriteRenderer(art.Sprite("table", detail: 0.3f)) { SortLayer = SortLayer.Backdrop });

        var bubbles = new[] { Bubble(art.Sprite("bubble")), Bubble(art.Sprite("bubble"), squash: 0.8f) };
        var pages = new FilmPages(
            art.Sprite("film-back"),
            art.Sprite("film-front"),
            art.Sprite("gleam"),
            art.Sprite("white"),
            art.Sprite("fold-shadow"),
            art.Sprite("speck"),
            art.Sprite("hint"),
            art.Sprite("screen"),
            art.Sprite("film-shape")
        );
        var sounds = (
            Open: ScreenProtectorSounds.BoxOpen(),
            Close: ScreenProtectorSounds.BoxClose(),
            Peel: ScreenProtectorSounds.Peel(),
            Peeling: ScreenProtectorSounds.Peeling(),
            Settling: ScreenProtectorSounds.SettlingBack()
        );
        var boxes = PhoneBox
            .All.Select(
                (kind, index) =>
                    new Template($"{kind.Name} Box", box => BuildBox(box, kind, index, pages, bubbles, sounds))
            )
            .ToArray();

        var fingertip = scene.Add("Fingertip").Tagged(MainDragObj.PressedByTag).Scaled(0);
        fingertip.Layer = Book1.IgnoredLayer;
        fingertip.With(new SpriteRenderer(art.Sprite("fingertip")) { SortLayer = SortLayer.Foreground });
        fingertip.Attach(new CircleCollider2D { Radius = 0.45f, IsTrigger = true });
        fingertip.Attach(new MainDragObj { isDraggable = true, scalevalue = FingertipScale });

        scene.Add("Screen Protector").Attach(new PeelTheProtector { Box = boxes });
    }

    private sealed record FilmPages(
        Sprite Back,
        Sprite Front,
        Sprite Gleam,
        Sprite White,
        Sprite FoldShadow,
        Sprite Speck,
        Sprite Hint,
        Sprite Screen,
        Sprite Shape
    );

    private static void BuildBox(
        SceneObject box,
        PhoneBox kind,
        int index,
        FilmPages pages,
        Template[] bubbles,
        (SoundClip Open, SoundClip Close, SoundClip Peel, SoundClip Peeling, SoundClip Settling) sounds
    )
    {
        var body = box.Add("Body").At(BoxMiddle);
        body.Add("Box Shadow")
            .At(0.3f, -0.35f)
            .With(new SpriteRenderer(art.Sprite("shadow", detail: 0.3f)) { Order = 0 });
        body.Add("Tray").With(new SpriteRenderer(Recoloured("tray", kind)) { Order = 1 });
        var phone = body.Add("Phone").With(new SpriteRenderer(Recoloured("phone", kind)) { Order = PhoneOrder });
        var glass = phone.Add("Glass").With(new SpriteMask(pages.Screen) { ClipsChildren = true });
        var shine = glass.Add("Shine").At(-4, 7).Turned(z: -28);
        var shineLook = shine.Attach(new SpriteRenderer(art.Sprite("shine")) { Order = PhoneOrder + 1, Color = Clear });

        var book = AddFilm(body, index, pages, bubbles, sounds);
        var corner = body.Add("Corner")
            .Tagged(Book1.FilmTag)
            .At(-FilmSize.X / 2 + 0.55f, -FilmSize.Y / 2 + 0.55f, -0.5f);
        // Nothing to see, but it ranks the corner above the film for a press.
        corner.With(new SpriteRenderer { SortLayer = SortLayer.Foreground });
        corner.Attach(new BoxCollider2D { Size = new(2.1f, 2.1f) });
        corner.Attach(new PeelCorner { book = book });
        // The film follows the finger anywhere over the mat.
        body.Add("Mat").Tagged(Book1.FilmTag).Attach(new BoxCollider2D { Size = new(10.8f, 17.4f) });

        var hint = body.Add("Hint").At(-FilmSize.X / 2 + 0.75f, -FilmSize.Y / 2 + 0.75f);
        var ring = hint.Add("Ring").With(new SpriteRenderer(pages.Hint) { Order = HintOrder });
        hint.With(
            new Animator(
                new Clip("Pulse", 1.2f)
                    .Looping()
                    .On(ring)
                    .Scale([(0, 0.7f), (0.6f, 1.05f), (1.2f, 0.7f)])
                    .Fade(ring.Get<SpriteRenderer>(), [(0, 0.95f), (0.6f, 0.45f), (1.2f, 0.95f)])
            )
        );
        book.indicator = hint;

        var lid = body.Add("Lid").At(0, 0.06f);
        lid.With(new SpriteRenderer(Lid(kind)) { Order = LidOrder });
        var lidShadow = lid.Add("Lid Shadow").At(0.1f, -0.12f);
        var lidShadowLook = lidShadow.Attach(
            new SpriteRenderer(art.Sprite("shadow", detail: 0.3f)) { Order = LidOrder - 1, Color = Clear }
        );

        var sources = box.Attach(new AudioSource());
        var owner = box.Attach(
            new Box
            {
                audiosource = sources,
                boxOpenClip = sounds.Open,
                boxCloseClip = sounds.Close,
                book1 = book,
            }
        );
        var rest = BoxMiddle.WithZ(0);
        var below = new Vector3(0, -17, 0);
        var gone = new Vector3(-13, BoxMiddle.Y, 0);
        var lidRest = new Vector3(0, 0.06f, 0);
        var lifted = new Vector3(0.3f, 0.6f, 0);
        box.With(
            new Animator(
                new Clip("Open", OpenSeconds)
                    .On(body)
                    .Move([(0, below), (0.55f, rest)], Ease.OutCubic)
                    .On(lid)
                    .Move([(0, lidRest), (0.62f, lidRest), (0.8f, lifted), (1.35f, LidAway)], Ease.InOutSine)
                    .Scale([(0, 1f), (0.62f, 1), (0.8f, 1.05f), (1.35f, 1.08f)])
                    .Turn([(0, 0f), (0.8f, 0), (1.35f, 14)])
                    .Fade(lidShadowLook, [(0, 0f), (0.62f, 0), (0.8f, 0.9f), (1.2f, 0)])
                    .On(lidShadow)
                    .Move([(0, Vector3.Zero), (0.62f, Vector3.Zero), (0.8f, new(0.35f, -0.4f, 0))])
                    .At(0.62f, owner.BoxOpenSfx),
                new Clip("Pack", PackSeconds)
                    .OnTrigger(PeelTheProtector.BackTrigger)
                    // The lifted film is gone; whatever the fold still does, it does unseen.
                    .Fade(book.images.Left, 0, 0)
                    .On(shine)
                    .Move([(0, new(-4, 7, 0)), (0.6f, new(4, -7, 0))], Ease.InOutSine)
                    .Fade(shineLook, [(0, 0f), (0.15f, 0.9f), (0.45f, 0.9f), (0.6f, 0)])
                    .On(lid)
                    .Move([(0, LidAway), (0.5f, LidAway), (0.85f, lifted), (1, lidRest)], Ease.InOutSine)
                    .Scale([(0, 1.08f), (0.85f, 1.05f), (1, 1)])
                    .Turn([(0, 14f), (0.5f, 14), (0.85f, 0)])
                    .Fade(lidShadowLook, [(0, 0f), (0.6f, 0), (0.85f, 0.9f), (1, 0)])
                    .On(lidShadow)
                    .Move([(0, new(0.35f, -0.4f, 0)), (0.85f, new(0.35f, -0.4f, 0)), (1, Vector3.Zero)])
                    .On(body)
                    .Move([(0, rest), (1.15f, rest), (PackSeconds, gone)], Ease.InCubic)
                    .At(0.95f, owner.BoxCloseSfx)
                    .AtEnd(owner.DestroyTheOwn)
            )
        );
    }

    private static readonly Color Clear = Color.White.WithAlpha(0);

    /// <summary>The film and its spread: the film's two faces, the bare glass beneath, the masks and the shadows.</summary>
    private static Book1 AddFilm(
        SceneObject body,
        int index,
        FilmPages pages,
        Template[] bubbles,
        (SoundClip Open, SoundClip Close, SoundClip Peel, SoundClip Peeling, SoundClip Settling) sounds
    )
    {
        var spread = new Vector2(2 * FilmSize.X, FilmSize.Y);
        var spineFoot = new Vector2(0, -FilmSize.Y / 2);
        var panel = body.Add("Film").At(FilmSize.X / 2, 0);

        SpriteRenderer Image(string name, Sprite? sprite, Vector2 at, Vector2 pivot) =>
            panel.Add(name).At(at).Attach(new SpriteRenderer(sprite) { Size = FilmSize, Pivot = pivot });

        var leftNext = Image("Bare Glass", pages.Gleam, spineFoot, new(1, 0));
        var rightNext = Image("Film At Rest", null, spineFoot + FilmRest, new(0, 0));
        var right = Image("Film", pages.Front, spineFoot, new(1, 0));
        var left = Image("Film Lifted", pages.Back, spineFoot, new(1, 0));
        left.Owner.Tagged(Book1.FilmTag).Inactive();
        // It takes up the dust that it passes over.
        left.Owner.Attach(
            new BoxCollider2D
            {
                Size = FilmSize,
                Offset = new(-FilmSize.X / 2, FilmSize.Y / 2),
                IsTrigger = true,
            }
        );
        // The crease's shadow stays on the lifted film.
        var flapShape = left
            .Owner.Add("Lifted Shape")
            .At(-FilmSize.X / 2, FilmSize.Y / 2)
            .Attach(new SpriteMask(pages.Shape) { ClipsChildren = true, Size = FilmSize });
        var cast = panel
            .Add("Lifted Film Shadow")
            .Inactive()
            .Attach(new SpriteRenderer(art.Sprite("film-cast", detail: 0.4f)));
        var nextClip = panel.Add("Beneath Mask").With(new SpriteMask(pages.White) { ClipsChildren = true });
        var foldClip = panel.Add("Fold Mask").With(new SpriteMask(pages.White) { ClipsChildren = true });
        var shadow = panel.Add("Fold Shadow").Inactive().Attach(new SpriteRenderer(pages.FoldShadow));
        var shadowLtr = panel
            .Add("Fold Shadow Left")
            .Inactive()
            .Attach(new SpriteRenderer(pages.FoldShadow) { FlipX = false });

        AddDust(right.Owner, index, pages.Speck, bubbles);

        var loop = panel.Attach(
            new AudioSource(sounds.Peeling)
            {
                Loops = true,
                Volume = 0,
                PlaysOnActivation = true,
            }
        );
        var settle = panel.Attach(
            new AudioSource(sounds.Settling)
            {
                Loops = true,
                Volume = 0,
                PlaysOnActivation = true,
            }
        );
        var book = panel.Attach(
            new Book1
            {
                images = new CurlImages
                {
                    BookPanel = panel,
                    ClippingPlane = foldClip.Get<SpriteMask>(),
                    NextPageClip = nextClip.Get<SpriteMask>(),
                    Shadow = shadow,
                    ShadowLTR = shadowLtr,
                    Left = left,
                    LeftNext = leftNext,
                    Right = right,
                    RightNext = rightNext,
                    LeftShape = flapShape,
                    LeftCast = cast,
                    CastOffset = new(0.16f, -0.24f),
                    Order = FilmOrder,
                },
                PanelSize = spread,
                bookPages = [pages.Back, pages.Front],
                background = null,
                parent = pages.Gleam,
                currentPage = 2,
                audiosource = loop,
                audiosource1 = panel.Attach(new AudioSource()),
                audiosource_peelBack = settle,
                peel = sounds.Peel,
                dragSpeed = DragSpeed,
            }
        );
        // Once the film is off, nothing is left to cut along the fold: the forward tween runs on through the film's
        // flight and lays the fold's masks again with every step, and they would cut the flying film, and the gleam on
        // the bare glass, along its last line. A box's film comes off once, so the masks are not wanted again.
        book.OnFlip += () => book.images.Clips = false;
        return book;
    }

    /// <summary>
    /// A few trapped bubbles and specks of dust under the film, different on each box. The specks lie where a fingertip
    /// pressing across the film passes, and away from the corner.
    /// </summary>
    private static void AddDust(SceneObject film, int index, Sprite speck, Template[] bubbles)
    {
        // In the film's own units: its lower right corner is the origin.
        Vector2[][] specks =
        [
            [
                new(-4.1f, 8.9f),
                new(-1.6f, 10.4f),
                new(-3.2f, 5.6f),
                new(-1.2f, 3.4f),
                new(-4.4f, 3.6f),
                new(-2.4f, 7.6f),
            ],
            [
                new(-1.5f, 9.6f),
                new(-4.3f, 10.6f),
                new(-2.8f, 6.8f),
                new(-4.5f, 4.6f),
                new(-1.4f, 4.8f),
                new(-3.4f, 2.9f),
            ],
            [
                new(-3.6f, 10.1f),
                new(-1.9f, 8.2f),
                new(-4.2f, 7.1f),
                new(-1.5f, 5.9f),
                new(-3.0f, 4.2f),
                new(-2.2f, 2.6f),
            ],
        ];
        Vector3[][] trapped =
        [
            [new(-1.4f, 7.2f, 0.3f), new(-4.6f, 11.2f, 0.2f)],
            [new(-3.9f, 8.4f, 0.26f), new(-1.1f, 2.4f, 0.18f)],
            [new(-1.2f, 10.9f, 0.22f), new(-4.0f, 5.3f, 0.3f)],
        ];
        var row = index % specks.Length;
        for (var i = 0; i < specks[row].Length; i++)
        {
            var spot = film.Add("Speck").At(specks[row][i]).Scaled(i % 2 == 0 ? 1 : 0.75f);
            spot.Layer = Book1.IgnoredLayer;
            spot.With(new SpriteRenderer(speck));
            spot.Attach(new CircleCollider2D { Radius = 0.16f, IsTrigger = true });
            spot.Attach(
                new MainDragObj
                {
                    isSpawn = true,
                    bubbles = bubbles,
                    parent_Transform = film,
                }
            );
        }
        foreach (var bubble in trapped[row])
            bubbles[0].Spawn(film).At(bubble.XY).Scaled(bubble.Z);
    }

    private static Template Bubble(Sprite sprite, float squash = 1) =>
        new("Bubble", bubble => bubble.Add("Air").Scaled(1, squash).With(new SpriteRenderer(sprite)));

    private static Sprite Recoloured(string name, PhoneBox kind) => art.Svg(name).Recoloured(kind.Colours).ToSprite();

    private static Sprite Lid(PhoneBox kind) =>
        art.Svg("lid").Filled("pattern", kind.Pattern).Recoloured(kind.Colours).ToSprite(detail: 0.8f);
}
