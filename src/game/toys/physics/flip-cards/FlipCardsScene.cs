namespace Lull.Game.Toys.Physics.FlipCards;

/// <summary>
/// Memory flip-cards' objects, tuning and wiring: sixteen cards of eight pictures in a four by four deal on a soft felt
/// mat, coral backs with a star, the turn counter at the top, and confetti for a cleared table.
/// </summary>
public static class FlipCardsScene
{
    private const float HalfHeight = 5;

    private const int Columns = 4;
    private const int Rows = 4;

    /// <summary>The deal's middle, in pixels above the middle of the screen, and the spacing of its slots.</summary>
    private const float TableY = -50;

    private static readonly Vector2 SlotPitch = new(246, 324);

    /// <summary>A card on the table, in pixels; its drawings are a little smaller.</summary>
    private static readonly Vector2 CardSize = new(228, 304);

    /// <summary>Pictures are drawn 160 pixels square and shown at this size on a card.</summary>
    private const float PictureSize = 176;

    /// <summary>The felt mat under the deal, in pixels.</summary>
    private static readonly Vector2 MatSize = new(1040, 1346);

    /// <summary>A turning card rises this far towards the player, in world units.</summary>
    private const float LiftHeight = 2.5f;

    /// <summary>The eight pictures, each on a pale disc of its own colour.</summary>
    private static readonly (string Name, Color Tint)[] Pictures =
    [
        ("strawberry", Palette.Rose),
        ("sun", Palette.Sun),
        ("leaf", Palette.Mint),
        ("whale", Palette.Sky),
        ("butterfly", Palette.Lilac),
        ("cupcake", Palette.Peach),
        ("moon", Palette.Accent),
        ("rainbow", Palette.Sky),
    ];

    private const float DiscSize = 196;

    private const float DiscAlpha = 0.2f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("FlipCards", "Memory Cards", art, Build)
    {
        GameName = GameName.Flip_Card,
        GameType = GameType.Games,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf3f0fb), Color.Hex(0xdcefe9)));
        scene
            .Add("Mat Shadow")
            .At(scene.Pixels(12, TableY - 30))
            .With(
                new SpriteRenderer(Glints.Glow)
                {
                    Size = scene.Pixels(MatSize.X * 1.25f, MatSize.Y * 1.22f),
                    Color = Palette.Shadow.WithAlpha(0.28f),
                    Order = -2,
                }
            );
        scene
            .Add("Mat")
            .At(scene.Pixels(0, TableY - 7))
            .With(
                new SpriteRenderer(art.Sprite("mat", detail: 0.5f))
                {
                    Size = scene.Pixels(MatSize.X, MatSize.Y),
                    Order = -1,
                }
            );

        var slots = new List<SceneObject>();
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var x = (column - (Columns - 1) / 2f) * SlotPitch.X;
            var y = TableY + ((Rows - 1) / 2f - row) * SlotPitch.Y;
            slots.Add(scene.Add($"Slot {column} {row}").At(scene.Pixels(x, y)));
        }

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Flip Cards");
        var controller = toy.Attach(
            new FlipCardGameController
            {
                cards = [],
                card_trasnform = slots,
                counttxt = canvas.AddCounter("00"),
                confettiFx = canvas.AddConfetti(),
                audiosource = toy.Attach(new AudioSource()),
                tap = FlipCardsSounds.Turn(),
                sameFx = FlipCardsSounds.Pair(),
                flip = FlipCardsSounds.TurnBack(),
                complete = FlipCardsSounds.Cleared(),
            }
        );
        var (face, back) = (art.Sprite("face", detail: 0.8f), art.Sprite("back", detail: 0.8f));
        for (var i = 0; i < slots.Count; i++)
        {
            var (name, tint) = Pictures[i / 2];
            var picture = art.Sprite(name, detail: 0.8f);
            controller.cards.Add(Card(scene, slots[i], controller, i / 2, face, back, picture, tint));
        }
    }

    /// <summary>A card, face up on its slot: a shadow on the table, and a body that shows its face or its back.</summary>
    private static Card Card(
        Scene scene,
        SceneObject slot,
        FlipCardGameController controller,
        int index,
        Sprite face,
        Sprite back,
        Sprite picture,
        Color tint
    )
    {
        var card = scene.Add("Card").At(slot.Position).Tagged(Toys.Physics.FlipCards.Card.CardTag);
        card.With(new BoxCollider2D { Size = scene.Pixels(CardSize.X + 16, CardSize.Y + 18) });
        var shadow = card.Add("Shadow")
            .With(
                new SpriteRenderer(Glints.Glow)
                {
                    Size = scene.Pixels(CardSize.X * 1.45f, CardSize.Y * 1.4f),
                    Color = Palette.Shadow,
                    Order = 1,
                }
            )
            .Get<SpriteRenderer>();
        var body = card.Add("Body");
        var front = body.Add("Face");
        front.With(new SpriteRenderer(face) { Size = scene.Pixels(CardSize.X, CardSize.Y), Order = 2 });
        front
            .Add("Disc")
            .At(scene.Pixels(0, 4))
            .With(
                new SpriteRenderer(Theme.Disc)
                {
                    Size = scene.Pixels(DiscSize, DiscSize),
                    Color = tint.WithAlpha(DiscAlpha),
                    Order = 3,
                }
            );
        front
            .Add("Picture")
            .At(scene.Pixels(0, 4))
            .With(new SpriteRenderer(picture) { Size = scene.Pixels(PictureSize, PictureSize), Order = 4 });
        var reverse = body.Add("Back")
            .Turned(y: 180)
            .With(new SpriteRenderer(back) { Size = scene.Pixels(CardSize.X, CardSize.Y), Order = 2 })
            .Inactive();
        var behaviour = card.Attach(
            new Card
            {
                flipCardController = controller,
                index = index,
                liftHeight = LiftHeight,
            }
        );
        card.Attach(
            new CardLook
            {
                card = behaviour,
                body = body,
                face = front,
                back = reverse,
                shadow = shadow,
                shadowRest = scene.Pixels(4, -12),
                shadowDrop = scene.Pixels(6, -34),
                shadowAlpha = 0.42f,
            }
        );
        return behaviour;
    }
}
