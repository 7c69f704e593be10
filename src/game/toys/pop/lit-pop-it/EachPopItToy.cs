namespace Lull.Game.Toys.Pop.LitPopIt;

/// <summary>One bubble of a lit pop-it: it may glow, and it sinks in smoothly when pressed.</summary>
public sealed class EachPopItToy : Component
{
    /// <summary>The bubble's first blend shape, which presses it in.</summary>
    private const int Pressed = 0;

    private const float SinkRate = 750;
    private const float RiseRate = 1500;

    /// <summary>The weight of a fully pressed bubble.</summary>
    public required float max;

    public MeshRenderer? s_rend;

    /// <summary>Lit, and so wanted.</summary>
    public bool isactive;

    public bool isBlend;
    public float blendValue;

    /// <summary>Touched since the pattern was lit.</summary>
    public bool isHitted;

    /// <summary>The glow over the bubble.</summary>
    public SceneObject Light => Owner.Children[0];

    /// <summary>Puts the bubble back as a pattern finds it: raised, dark and untouched.</summary>
    public void Clear()
    {
        (isHitted, isactive, isBlend) = (false, false, false);
        Light.Active = false;
    }

    protected override void OnStart() => s_rend = Owner.Get<MeshRenderer>();

    protected override void OnFrame()
    {
        if (s_rend is null)
            return;
        if (isBlend)
        {
            blendValue = blendValue < max ? blendValue + SinkRate * Clock.Delta : max;
            s_rend.SetBlendWeight(Pressed, MathF.Min(blendValue, max));
        }
        else if (blendValue > 0)
        {
            blendValue = MathF.Max(0, blendValue - RiseRate * Clock.Delta);
            s_rend.SetBlendWeight(Pressed, blendValue);
        }
        else
            s_rend.SetBlendWeight(Pressed, 0);
    }
}
