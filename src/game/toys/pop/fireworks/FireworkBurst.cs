namespace Lull.Game.Toys.Pop.Fireworks;

/// <summary>
/// One firework: each time it is shown its embers are flung out from its middle, and once they have burnt out it
/// hides itself, ready to be shown again.
/// </summary>
public sealed class FireworkBurst : Component
{
    public required Body2D[] embers;
    public required Spread emberSpeed;

    /// <summary>Seconds from the bang until the firework hides.</summary>
    public required float seconds;

    protected override void OnEnabled()
    {
        CancelCalls();
        After(0, Fling);
        After(seconds, () => Owner.Active = false);
    }

    private void Fling()
    {
        foreach (var (index, ember) in embers.Index())
        {
            var angle = 360f * (index + Rng.Value * 0.6f) / embers.Length;
            ember.Owner.Position = Owner.Position;
            ember.Velocity = Num.Direction(angle) * Rng.Range(emberSpeed.Min, emberSpeed.Max);
            ember.Owner.Find<Trail>()?.Clear();
            foreach (var glow in ember.Owner.FindAll<Drawable>())
            {
                glow.Color = glow.Color.WithAlpha(1);
                glow.FadeTo(0, seconds * 0.9f).With(Ease.InCubic);
            }
        }
    }
}
