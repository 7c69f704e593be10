namespace Lull.Game.Kit;

/// <summary>What a fade acts on: the object's sprite, else its interface picture, else its text.</summary>
public static class AlphaTarget
{
    public static Drawable? Of(SceneObject owner, bool withText = true) =>
        (Drawable?)owner.Find<SpriteRenderer>()
        ?? (Drawable?)owner.Find<Image>()
        ?? (withText ? owner.Find<Label>() : null);

    /// <summary>Stops a fade where it is, or puts the alpha back at once when one is given.</summary>
    public static void StopFade(Drawable? target, float? alpha)
    {
        if (target is null)
            return;
        target.KillTweens();
        if (alpha is { } back)
            target.Color = target.Color.WithAlpha(back);
    }
}
