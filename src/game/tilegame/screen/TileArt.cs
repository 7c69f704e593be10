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

    /// <summary>The three tile bodies: cream with a bright top edge, a round mint pebble with a glossy rim, and blush with a stitched border.</summary>
    private static readonly string[] bodies = ["body", "body-pebble", "body-petal"];

    public static readonly string[] Backgrounds = ["meadow", "sunset", "dusk"];

    public static ItemDataSO Packs() =>
        new()
        {
            tilePacks =
            [
                .. bodies.Select(body => new TilePack
                {
                    sprites = [.. faces.Select(face => art.Sprite($"faces/{face}", detail: 1.6f))],
                    tile = art.Sprite(body, detail: 1.6f),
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
