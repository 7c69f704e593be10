namespace Velmora.Colouring;

/// <summary>A word of praise that pops up where a stroke ended; its animation hides it again when it is over.</summary>
public sealed class Compliment : Component
{
    public const string PopState = "Pop";

    public required Label word;
    public required string[] words;

    /// <summary>
    /// Where the word settles once it has popped at the stroke's end, in pixels from the middle of the view: a row
    /// clear of the picture, so that praise never hides the line it praises. Without it the word stays where it popped.
    /// </summary>
    public Vector2? rest;

    /// <summary>How quickly the word leaves the stroke's end for its row.</summary>
    public float glideSeconds = 0.3f;

    /// <summary>How far from the middle the word may stand and still show whole, in pixels.</summary>
    private const float Margin = 340;

    public void Show(Vector3 at)
    {
        word.Text = words[Rng.Range(0, words.Length)];
        // The praise stands on the screen's canvas, whose units are pixels from the middle of the view.
        var camera = Camera.Find?.Owner.Position.XY ?? Vector2.Zero;
        var place = (at.XY - camera) * Stage.Scene.PixelsPerUnit;
        Owner.At(Math.Clamp(place.X, -Margin, Margin), place.Y);
        Owner.Active = true;
        Owner.Get<Animator>().Play(PopState);
        if (rest is { } row)
            Owner.MoveLocalTo(row.WithZ(0), glideSeconds).With(Ease.OutCubic);
    }

    /// <summary>The animation's last event.</summary>
    public void Hide() => Owner.Active = false;
}
