namespace Lull.Game.Kit;

/// <summary>What a fade acts on: the object's sprite, else its interface picture, else its text.</summary>
public static class AlphaTarget
{
    public static Drawable? Of(SceneObject owner, bool withText = true) =>
        (Drawable?)owner.Find<SpriteRenderer>()
        ?? (Drawable?)owner.Find<Image>()
        ?? (withText ? owner.Find<Label>() : null);
}
