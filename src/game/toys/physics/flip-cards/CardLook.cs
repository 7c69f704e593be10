namespace Lull.Game.Toys.Physics.FlipCards;

/// <summary>
/// How a card looks as it turns: its face or its back, whichever is towards the player, and a card that grows a little
/// and casts a longer, softer shadow as it rises off the table.
/// </summary>
public sealed class CardLook : Component
{
    /// <summary>At the top of its lift a card shows this much larger.</summary>
    private const float LiftGrowth = 0.12f;

    public required Card card;
    public required SceneObject body;
    public required SceneObject face;
    public required SceneObject back;
    public required SpriteRenderer shadow;

    /// <summary>The shadow's place and strength on the table, in the card's units, and how far it falls at the top of the lift.</summary>
    public Vector2 shadowRest;

    public Vector2 shadowDrop;
    public float shadowAlpha = 0.35f;

    protected override void OnLateFrame()
    {
        var lift = Num.Clamp01(-Owner.Position.Z / card.liftHeight);
        body.Scaled(1 + LiftGrowth * lift);
        var isFaceUp = MathF.Cos(card.Turn * Num.DegreesToRadians) > 0;
        if (face.Active != isFaceUp)
            (face.Active, back.Active) = (isFaceUp, !isFaceUp);
        shadow.Owner.At(shadowRest + shadowDrop * lift).Scaled(1 + 0.2f * lift);
        shadow.Color = shadow.Color.WithAlpha(shadowAlpha * (1 - 0.4f * lift));
    }
}
