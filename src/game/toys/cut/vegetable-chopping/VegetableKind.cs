namespace Lull.Game.Toys.Cut.VegetableChopping;

/// <summary>
/// One kind of vegetable: its length and slices, its outline as a radius along its length (from the end that is cut
/// first, at 0, to the far end, at 1), the colour of its skin and of its flesh, and what grows from its far end.
/// </summary>
public sealed record VegetableKind(
    string Name,
    float Length,
    int Slices,
    int Together,
    float Gloss,
    Func<float, float> Radius,
    Func<float, float, Color> Skin,
    Func<float, float, Color> Flesh,
    Func<VegetableKind, Mesh?> Top
)
{
    /// <summary>The knife rises this far above the vegetable's highest point between chops.</summary>
    public const float Clearance = 0.22f;

    public float Widest { get; } = Enumerable.Range(0, 41).Max(step => Radius(step / 40f));

    public float KnifeHeight => 2 * Widest + Clearance;
}
