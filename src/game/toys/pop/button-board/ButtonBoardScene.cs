/*
 * Builds the button board and connects its parts to ButtonGameController. Build adds the panel,
 * the switch, the red button and the keys as children of the board, each with the tag by which the
 * controller recognises a touch and a collider to catch it. AddKey also gives each key an Animator
 * that follows the controller's tap flag. Draw order carries the power effect: the red button and
 * keys at 5 lie under the cover at 10, and the switch at 20 stays above it.
 */
namespace Lull.Game.Toys.Pop.ButtonBoard;

/// <summary>The button board's panel and controls. One world unit is one pixel of the screen.</summary>
public static class ButtonBoardScene
{
    private const float HalfHeight = Screen.Height / 2;
    private static readonly Vector2 BoardPlace = new(0, -30);
    private static readonly Vector2 PowerPlace = new(-190, 450);
    private static readonly Vector2 RedPlace = new(200, 450);

    /// <summary>Two rows of four keys in the lower inset.</summary>
    private static readonly Vector2 FirstKey = new(-285, 80);

    /// <summary>
    /// The y step is negative because y grows upwards and the second row lies below the first.
    /// </summary>
    private static readonly Vector2 KeyPitch = new(190, -220);
    private const int KeysInRow = 4;
    private const float KeySink = 12;
    private static readonly AssetFolder art = Art.Here();

    private static readonly Color[] KeyColours =
    [
        Palette.Rose,
        Palette.Peach,
        Palette.Sun,
        Palette.Mint,
        Palette.Sky,
        Palette.Lilac,
        Color.Hex(0xff8fb0),
        Color.Hex(0x5fd0dc),
    ];

    public static readonly MenuEntry Entry = new("ButtonBoard", "Button Board", art, Build)
    {
        GameName = GameName.Button_Game,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf4f0ff), Color.Hex(0xdcd3f6)));
        var board = scene.Add("Board").At(BoardPlace).With(new SpriteRenderer(ButtonBoardArt.Board));

        // Read once and shared, because the controller's Flip compares the shown sprite with the
        // first of this same array.
        var switchLooks = ButtonBoardArt.Switch;
        // The board starts lit, with the "on" look and the cover inactive. The two must agree: the
        // first press flips the look to index 0, and that result turns the cover on.
        var power = board
            .Add("Power Switch")
            .Tagged(ButtonGameController.PowerTag)
            .At(PowerPlace)
            .With(new SpriteRenderer(switchLooks[1]) { Order = 20 })
            .With(new BoxCollider2D { Size = new(240, 340) });
        var redLooks = ButtonBoardArt.RedButton;
        var red = board
            .Add("Red Button")
            .Tagged(ButtonGameController.RedTag)
            .At(RedPlace)
            .With(new SpriteRenderer(redLooks[0]) { Order = 5 })
            .With(new CircleCollider2D { Radius = 130 });
        // The colour's index also decides the key's place and symbol, so reordering the colours
        // moves them between keys. A ninth colour would start a third row.
        var keys = KeyColours.Select((colour, index) => AddKey(board, colour, index)).ToArray();

        // The dark cover dims everything on the panel but the switch that lights it again.
        var cover = board
            .Add("Dark Cover")
            .At(0, -8)
            .With(new SpriteRenderer(ButtonBoardArt.Cover) { Order = 10 })
            .Inactive();

        // The audio source has to sit on the controller's own object, since the controller looks
        // it up through its owner for each sound.
        var toy = scene.Add("Button Board").With(new AudioSource());
        toy.Attach(
            new ButtonGameController
            {
                mainPowerBtn_rend = power.Get<SpriteRenderer>(),
                mainPowerBtn_sp = switchLooks,
                RedBtn_rend = red.Get<SpriteRenderer>(),
                RedBtn_sp = redLooks,
                mainfx = ButtonBoardSounds.Power(),
                btnfx = ButtonBoardSounds.RedButton(),
                tapexitfx = ButtonBoardSounds.KeysUp(),
                blackscreen = cover,
                btns = keys,
            }
        );
    }

    private static Animator AddKey(SceneObject board, Color colour, int index)
    {
        // The remainder gives the column and the whole-number division the row. Index 5 is column
        // 1 of row 1: x = -285 + 190 = -95, y = 80 - 220 = -140.
        var place = FirstKey + new Vector2(index % KeysInRow * KeyPitch.X, index / KeysInRow * KeyPitch.Y);
        var key = board
            .Add($"Key {index}")
            .Tagged(ButtonGameController.KeyTag)
            .At(place)
            .With(new BoxCollider2D { Size = new(180, 180) });
        // The picture is a child of its own, so the animation moves and shrinks only the face
        // while the collider stays in place under the finger.
        var face = key.Add("Face").With(new SpriteRenderer(ButtonBoardArt.Key(colour, index)) { Order = 5 });
        var picture = face.Get<SpriteRenderer>();
        var (up, down) = (Vector3.Zero, new Vector3(0, -KeySink, 0));
        // Release starts from the offset, scale and tint where Press ends, so the two must be
        // changed together or the face will jump. The Animator sits on the tagged key because the
        // controller fetches it from the object that was hit.
        return key.Attach(
            new Animator(
                new Clip("Press", seconds: 0.06f)
                    .When(ButtonGameController.TapFlag)
                    .On(face)
                    .Move(up, down, Ease.OutQuad)
                    .Scale(1, 0.95f, Ease.OutQuad)
                    .Tint(picture, Color.White, Color.Hex(0xd9d3ea), Ease.OutQuad),
                new Clip("Release", seconds: 0.28f)
                    .When(ButtonGameController.TapFlag, false)
                    .On(face)
                    .Move(down, up, Ease.OutBack)
                    .Scale(0.95f, 1, Ease.OutBack)
                    .Tint(picture, Color.Hex(0xd9d3ea), Color.White)
            )
        );
    }
}
