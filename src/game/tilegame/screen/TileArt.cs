namespace Orvanta;

/// <summary>The tile game's pictures: tile faces and bodies, the rack, the landscapes and the small icons.</summary>
public static class TileArt
{
    /// <summary>How many pixels of art make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>The face files, in the order of the kinds.</summary>
    private static readonly string[] faces =
    [
        "bee",
        "bolt",
        "cap",
        "carrot",
        "compass",
        "cone",
        "corn",
        "crown",
        "eggplant",
        "field",
        "fire",
        "flower1",
        "flower",
        "flower2",
        "gem",
        "gift",
        "grapes",
        "axe",
        "honey",
        "leaf",
    ];

    /// <summary>The three looks of the tile body: cream, mint and blush.</summary>
    private static readonly (int Face, int Low, int Edge, int Side)[] bodies =
    [
        (0xfffcf2, 0xf7ecd3, 0xeadbb8, 0xd8c39a),
        (0xf6fffa, 0xdff3e8, 0xc5e3d2, 0x9ccab2),
        (0xfff8f8, 0xfbe3e6, 0xf1cdd3, 0xdcaab4),
    ];

    public static readonly string[] Backgrounds = ["meadow", "sunset", "dusk"];

    public static ItemDataSO Packs() =>
        new()
        {
            tilePacks =
            [
                .. bodies.Select(body => new TilePack
                {
                    sprites = [.. faces.Select(face => art.Sprite($"faces/{face}", detail: 1.6f))],
                    tile = art.Svg("body")
                        .Recoloured(
                            (0xfffcf2, Color.Hex(body.Face)),
                            (0xf7ecd3, Color.Hex(body.Low)),
                            (0xeadbb8, Color.Hex(body.Edge)),
                            (0xd8c39a, Color.Hex(body.Side))
                        )
                        .ToSprite(detail: 1.6f),
                }),
            ],
        };

    public static Sprite Face(TileType type) => art.Sprite($"faces/{faces[(int)type]}", detail: 1.6f);

    public static Sprite Shade => art.Sprite("shade");
    public static Sprite Highlight => art.Sprite("highlight", detail: 1.4f);
    public static Sprite Rack => art.Sprite("rack", detail: 1.2f);
    public static Sprite Well => art.Sprite("well", detail: 1.2f);
    public static Sprite Wand => art.Sprite("wand");
    public static Sprite ShuffleIcon => art.Sprite("shuffle");
    public static Sprite Hand => art.Sprite("hand", detail: 1.2f);
    public static Sprite Coin => art.Sprite("coin", detail: 1.2f);
    public static Sprite Heart => art.Sprite("heart", detail: 1.2f);
    public static Sprite Piggy => art.Sprite("piggy", detail: 1.2f);
    public static Sprite Chest => art.Sprite("chest", detail: 1.2f);

    public static Sprite Background(int theme) =>
        art.Sprite(Backgrounds[theme >= 0 && theme < Backgrounds.Length ? theme : 0]);
}
