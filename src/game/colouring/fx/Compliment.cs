namespace Velmora.Colouring;

/// <summary>A word of praise that pops up where a stroke ended; its animation hides it again when it is over.</summary>
public sealed class Compliment : Component
{
    public const string PopState = "Pop";

    public required Label word;
    public required string[] words;

    /// <summary>How far above the stroke's end the word stands, in pixels.</summary>
    private static readonly Vector2 Lift = new(0, 90);

    /// <summary>How far from the middle the word may stand and still show whole, in pixels.</summary>
    private const float Margin = 340;

    public void Show(Vector3 at)
    {
        word.Text = words[Rng.Range(0, words.Length)];
        // The praise stands on the screen's canvas, whose units are pixels from the middle of the view.
        var camera = Camera.Find?.Owner.Position.XY ?? Vector2.Zero;
        var place = (at.XY - camera) * Stage.Scene.PixelsPerUnit + Lift;
        Owner.At(Math.Clamp(place.X, -Margin, Margin), place.Y);
        Owner.Active = true;
        Owner.Get<Animator>().Play(PopState);
    }

    /// <summary>The animation's last event.</summary>
    public void Hide() => Owner.Active = false;
}
