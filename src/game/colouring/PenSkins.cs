namespace Velmora.Colouring;

/// <summary>
/// The pen's seven skins, one drawing each in <c>art/pens</c>: a marker, a crayon, a pencil, a felt-tip, a
/// highlighter, a glitter pen and a brush. The first six share the coloured tip of <c>nib.svg</c>; the brush has bristles.
/// </summary>
public static class PenSkins
{
    /// <summary>The skins in the order of the shop.</summary>
    public static readonly string[] Names =
    [
        "0-marker",
        "1-crayon",
        "2-pencil",
        "3-felt-tip",
        "4-highlighter",
        "5-glitter",
        "6-brush",
    ];

    /// <summary>Where the pen's tip lies in each drawing: the middle of its foot.</summary>
    private static readonly Vector2 TipPivot = new(0.5f, 0.02f);

    private static readonly AssetFolder art = GameMaskScene.art;

    public static IReadOnlyList<PenSkin> All =>
        field ??= [
            .. Names.Select(
                (name, index) =>
                    new PenSkin(
                        name,
                        art.Svg($"pens/{name}").Text,
                        index <= Marker.LastNibSkin ? art.Svg("pens/nib").Text : null
                    )
            ),
        ];

    /// <summary>
    /// Puts the shared tip and every skin on a pen's body, the skins hidden until one is chosen. Returns the tip, every
    /// part that takes the colour in use, and the skins by index.
    /// </summary>
    public static (SpriteRenderer Nib, List<SpriteRenderer> Tints, List<SceneObject> Skins) Dress(
        SceneObject body,
        int order,
        Color colour
    )
    {
        var nib = new PenSkin("nib", art.Svg("pens/nib").Text);
        var nibSprite = Layer(body, "Nib", nib.Tint, order, colour);
        Layer(nibSprite.Owner, "Shine", nib.Over, order + 1);
        var tints = new List<SpriteRenderer> { nibSprite };
        var skins = All.Select(skin =>
            {
                var look = Layer(body, $"Skin {skin.Name}", skin.Under, order + 2).Owner;
                tints.Add(Layer(look, "Tint", skin.Tint, order + 3, colour));
                Layer(look, "Over", skin.Over, order + 4);
                return look.Inactive();
            })
            .ToList();
        return (nibSprite, tints, skins);
    }

    private static SpriteRenderer Layer(
        SceneObject parent,
        string name,
        SvgArt drawing,
        int order,
        Color? tint = null
    ) =>
        parent
            .Add(name)
            .Attach(
                new SpriteRenderer(drawing.ToSprite())
                {
                    Order = order,
                    Pivot = TipPivot,
                    Color = tint ?? Color.White,
                }
            );
}
