namespace Lull.Game.Toys.Pop.LitPopIt;

/// <summary>One lit pop-it: its bubbles, and the pattern it showed last.</summary>
public sealed class PopItToy : Component
{
    public required EachPopItToy[] rend;
    public required PopItToyGameController _popItGameController;

    /// <summary>The pattern drawn last, which the next may not repeat.</summary>
    public int random;

    public Vector3 rotation;

    /// <summary>Lights a pattern other than the last. Every bubble is cleared first, so that no stale mark counts.</summary>
    public void RandomActiveThePlace()
    {
        foreach (var bubble in rend)
        {
            bubble.s_rend?.SetBlendWeight(0, 0);
            bubble.blendValue = 0;
            bubble.Clear();
        }
        var patterns = _popItGameController.generated_number;
        if (patterns.Length > 1)
        {
            var drawn = random;
            while (drawn == random)
                drawn = Rng.Range(0, patterns.Length);
            random = drawn;
        }
        foreach (var index in patterns[random].randomnumber)
        {
            rend[index].isactive = true;
            rend[index].Light.Active = true;
        }
    }

    public void Reset() { }

    protected override void OnEnabled() => rotation = Owner.LocalAngles;

    protected override void OnDisabled()
    {
        foreach (var bubble in rend)
            bubble.Clear();
    }
}
