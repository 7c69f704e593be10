namespace Lull.Game.Toys.Pop.PopcornCob;

/// <summary>One kernel. Popped, it bursts into a piece of popcorn that springs aside, spins and fades.</summary>
public sealed class PopCornManager : Component
{
    public required Sprite[] popCornSpr;

    /// <summary>How far each look of popcorn jumps aside, by the same index.</summary>
    public required Vector3[] offsets;

    public required SpriteRenderer popCornSprRenderer;
    public required SpriteRenderer cornSpritrender;
    public required SceneObject popCorn;

    public int Rand;

    public void PopCornMake()
    {
        Rand = Rng.Range(0, popCornSpr.Length);
        popCornSprRenderer.Sprite = popCornSpr[Rand];
        Owner.TurnLocalBy(new(0, 0, 360), 2).With(Ease.Linear).Looping();
        Owner.MoveLocalTo(Owner.LocalPosition + offsets[Rand], 0.3f);
        Run(Delay());
    }

    private IEnumerable<Wait> Delay()
    {
        yield return Wait.Seconds(0.15f);
        Owner.Get<SpriteRenderer>().Enabled = false;
        popCornSprRenderer.Enabled = true;
        cornSpritrender.ColorTo(Color.White.WithAlpha(0), 0.3f);
        popCornSprRenderer.ColorTo(Color.White, 0.3f);
        popCorn.ScaleTo(1, 0.3f).With(Ease.OutElastic);
        if (Settings.Sound)
            CornManager.inst?.popCornsource.Play();
        popCornSprRenderer.FadeTo(0, 0.3f).Delayed(0.3f).Then(() => Owner.Destroy());
    }
}
