/*
 * Build lays out the desk and wires it to a StampGameController, which then runs the play.
 * Passports and marks are not placed here: they are templates in a pool, and the controller
 * fetches them by tag. Empty objects hold the places it moves things between, so the layout is
 * settled by the vectors at the top. Design numbers run through everything, from the item row and
 * the stamp's looks to the mark tags, and must keep one order.
 */
namespace Lull.Game.Toys.Pop.PassportStamp;

/// <summary>Passport stamp's desk, passports, stamp and designs. One world unit is one pixel of the screen.</summary>
public static class PassportStampScene
{
    /// <summary>
    /// The camera takes half the height of its view, so half the screen's pixels makes one unit one
    /// pixel.
    /// </summary>
    private const float HalfHeight = Screen.Height / 2;

    /// <summary>
    /// Passports travel right to left at one height: in from x 1300, to rest at 0, then out to
    /// -1300.
    /// </summary>
    private static readonly Vector2 PassportRest = new(0, -60);
    private static readonly Vector2 PassportIn = new(1300, -60);
    private static readonly Vector2 PassportOut = new(-1300, -60);

    /// <summary>The right-hand page, where each mark goes.</summary>
    private static readonly Vector2 MarkPlace = new(205, -50);

    /// <summary>The stamp waits up and to the right of the passport, tilted as a hand leaves it.</summary>
    private static readonly Vector2 StampRest = new(250, 470);

    /// <summary>The stamp's picture is drawn above its rubber, which is where it stands.</summary>
    private const float StampFootToMiddle = 148;

    /// <summary>The stamp is drawn small, and shown large enough for its rubber to cover a mark.</summary>
    private const float StampScale = 1.3f;

    /// <summary>
    /// Two passports move at once during a change: the next starts in as the last slides out, and
    /// the last goes back to the pool only at the end of its slide. The pool must therefore hold at
    /// least two.
    /// </summary>
    private const int PassportsInPool = 3;
    private const int MarksInPool = 4;
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("PassportStamp", "Passport Stamp", art, Build)
    {
        GameName = GameName.Stamp,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, PassportStampArt.Desk);
        scene
            .Add("Pool")
            .With(
                new ObjectsPooling([
                    new pool(Passport(), PassportsInPool),
                    .. StampGameController.MarkTags.Select((tag, design) => new pool(Mark(tag, design), MarksInPool)),
                ])
            );

        // The scale applies to the children as well, so the picture's middle stands 148 × 1.3,
        // about 192 units, above the rubber.
        var stamp = scene.Add("Stamp").At(StampRest).Scaled(StampScale);
        stamp
            .Add("Shadow")
            .At(10, -6)
            .Scaled(2.6f, 0.7f)
            .With(new SpriteRenderer(Glints.Glow) { Color = Palette.Shadow.WithAlpha(0.35f), Order = 9 });
        // Kept so that showDesign can change the sprite on the stamp already in the scene.
        var picture = stamp
            .Add("Picture")
            .At(0, StampFootToMiddle)
            .With(new SpriteRenderer(PassportStampArt.Stamp(0)) { Order = 10 })
            .Get<SpriteRenderer>();
        // Drawn once for each design, so that choosing one only swaps a sprite.
        var looks = Enumerable.Range(0, PassportStampArt.Designs.Length).Select(PassportStampArt.Stamp).ToArray();

        var canvas = scene.AddCanvas();
        var items = ItemRow.AddTo(
            canvas,
            [.. Enumerable.Range(0, PassportStampArt.Designs.Length).Select(PassportStampArt.Mark)]
        );

        var toy = scene.Add("Passport Stamp");
        var controller = toy.Attach(
            new StampGameController
            {
                stampstartingPoint_transform = scene.Add("Stamp Rest").At(StampRest),
                stampPoint_transform = scene.Add("Stamp Landing").At(MarkPlace),
                stamp_transform = stamp,
                stampSpawn_transform = scene.Add("Mark Place").At(MarkPlace),
                start_point = scene.Add("Passport In").At(PassportIn),
                mid_point = scene.Add("Passport Rest").At(PassportRest),
                end_point = scene.Add("Passport Out").At(PassportOut),
                audioSource = toy.Attach(new AudioSource()),
                stamp_clip = PassportStampSounds.Stamp(),
                page_clip = PassportStampSounds.Swish(),
                counttxt = canvas.AddCounter("00"),
                designs = toy.Attach(new ItemPicker("Stamp", items) { ReportsRequests = true }),
                showDesign = design => picture.Sprite = looks[design],
            }
        );
        controller.designs.Chosen += controller.Choose;
    }

    private static Template Passport() =>
        new(
            "Passport",
            passport =>
                passport.With(new SpriteRenderer(PassportStampArt.Passport) { Order = 0 }).Attach(new PassPort())
        )
        {
            Tag = StampGameController.PassportTag,
        };

    /// <summary>
    /// Order 5 puts a mark over the passport at 0 and under the stamp's shadow at 9 and picture at
    /// 10.
    /// </summary>
    private static Template Mark(string tag, int design) =>
        new("Mark", mark => mark.With(new SpriteRenderer(PassportStampArt.Mark(design)) { Order = 5 })) { Tag = tag };
}
