/*
 * Lays out the bubble sheet and wires it to the controller that pops it. The menu entry holds
 * Build, which adds one tagged bubble with a collider to the sheet for each point from Places,
 * then attaches BubbleWrapPopController. That controller takes the sheet's child count as the
 * number of pops before a refill, so nothing but bubbles belongs under the sheet.
 */
namespace Lull.Game.Toys.Pop.BubbleWrap;

/// <summary>Bubble wrap's objects, tuning and wiring: a staggered sheet of blisters that fills the screen.</summary>
public static class BubbleWrapScene
{
    private const float HalfHeight = 5;

    /// <summary>Rows of six and five blisters take turns; the sheet is this many rows tall.</summary>
    private const int Rows = 11;

    private const int Columns = 6;
    private static readonly Vector2 Pitch = new(170, 139);
    private static readonly Vector2 SheetCentre = new(0, -45);

    /// <summary>Neighbouring circles of this share of the pitch overlap, so a sweep of the mouse misses nothing.</summary>
    private const float ColliderShare = 0.6f;

    private const float BubbleDetail = 0.6f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("BubbleWrap", "Bubble Wrap", art, Build)
    {
        GameName = GameName.Wrap_Bubbles,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Score,
        InGameAd = false,
    };

    /// <summary>
    /// Yields 61 centres in pixels, top row first, each row centred by its own count. Row 0 has six
    /// and starts at x = -2.5 * 170 = -425, y = 5 * 139 - 45 = 650; row 1 has five and starts at x
    /// = -340, half a pitch further in.
    /// </summary>
    public static IEnumerable<Vector2> Places()
    {
        for (var row = 0; row < Rows; row++)
        {
            var count = row % 2 == 0 ? Columns : Columns - 1;
            for (var column = 0; column < count; column++)
                yield return SheetCentre
                    + new Vector2((column - (count - 1) / 2f) * Pitch.X, ((Rows - 1) / 2f - row) * Pitch.Y);
        }
    }

    private static void Build(Scene scene)
    {
        scene.AddFlatCamera(HalfHeight);
        var background = scene.AddFittedBackground(BubbleWrapArt.Background(HalfHeight));

        var whole = BubbleWrapArt.Whole(BubbleDetail);
        var sheet = scene.Add("Sheet");
        foreach (var place in Places())
        {
            // The first look is only a start, as the controller picks a random one for each bubble
            // in OnStart. The radius is 170 * 0.6 = 102 pixels, against a half pitch of 85.
            sheet
                .Add("Bubble")
                .Tagged(BubbleWrapPopController.BubbleTag)
                .At(scene.Pixels(place.X, place.Y))
                .With(new SpriteRenderer(whole[0]))
                .With(new CircleCollider2D { Radius = scene.Pixels(Pitch.X * ColliderShare, 0).X });
        }

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Bubble Wrap");
        toy.Attach(
            new BubbleWrapPopController
            {
                bg_sp = background,
                popPanrent = sheet,
                popcounttxt = canvas.AddCounter("00"),
                unpopped_sp = whole,
                popped_sp = BubbleWrapArt.Popped(BubbleDetail),
                popclip = BubbleWrapSounds.Snap(),
                success_Clip = CommonSounds.Success(),
                audiosource = toy.Attach(new AudioSource()),
            }
        );
    }
}
