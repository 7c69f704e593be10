namespace Lull.Game.Toys.Cut.SqueezingPress;

/// <summary>One soft thing for the press: its shape whole, and the colours of its body and of the strands it squeezes into.</summary>
public sealed record SoftThing(string Name, Mesh Shape, Color Body, Color[] Strands)
{
    /// <summary>Glossy things are wet, like slime and jelly; the others are soft and satiny.</summary>
    public float Gloss { get; init; } = 0.6f;
}
