/*
 * Defines a lipstick as a value compared by its name and three colours, and lists the ready-made
 * ones in one shared array.
 */
namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>One lipstick: its colour, and the metal of its case.</summary>
public sealed record LipstickKind(string Name, Color Colour, Color Case, Color Band)
{
    /// <summary>
    /// The three colours go in the order wax, case, band; they share a type, so swapped arguments
    /// still compile.
    /// </summary>
    public static readonly LipstickKind[] All =
    [
        new("Ruby", Color.Hex(0xd8243c), Color.Hex(0xf2c35a), Color.Hex(0xb8862e)),
        new("Rose", Color.Hex(0xf0668f), Color.Hex(0xf0b8a8), Color.Hex(0xc98476)),
        new("Coral", Color.Hex(0xff7455), Color.Hex(0xe4e2ee), Color.Hex(0xa9a6bc)),
        new("Plum", Color.Hex(0x9a2f74), Color.Hex(0x3a3046), Color.Hex(0xd9b45a)),
        new("Nude", Color.Hex(0xd68f7c), Color.Hex(0xc7b6f0), Color.Hex(0x8e7ac8)),
    ];
}
