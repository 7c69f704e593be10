namespace Lull.Game.Toys.Pop.LitPopIt;

/// <summary>One light pattern: the bubbles, by index, that it lights.</summary>
public sealed record GenerateRandomNumber(int[] randomnumber);
