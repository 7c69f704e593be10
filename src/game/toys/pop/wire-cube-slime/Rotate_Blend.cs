namespace Lull.Game.Toys.Pop.WireCubeSlime;

/// <summary>One slime cell of the cage: it swells out through the wire while its <see cref="isBlend"/> is set.</summary>
public sealed class Rotate_Blend : Component
{
    public const string CellTag = "Rotate_BlendShape";

    /// <summary>The weight of blend shape 0 at which a cell is fully swollen.</summary>
    public const float Swollen = 37.8f;

    private const int Swell = 0;
    private const float GrowRate = 650;
    private const float ShrinkRate = 350;

    public required MeshRenderer s_rend;

    /// <summary>The cell swells.</summary>
    public bool isBlend;

    /// <summary>The current weight of the swell.</summary>
    public float blendValue;

    public void SizeIncrease() => isBlend = true;

    public void SizeDecrease() => isBlend = false;

    protected override void OnFrame()
    {
        if (isBlend)
        {
            if (blendValue < Swollen)
            {
                blendValue += Clock.Delta * GrowRate;
                s_rend.SetBlendWeight(Swell, blendValue);
            }
            else
                s_rend.SetBlendWeight(Swell, Swollen);
        }
        else if (blendValue > 0)
        {
            blendValue -= Clock.Delta * ShrinkRate;
            s_rend.SetBlendWeight(Swell, blendValue);
        }
        else
            s_rend.SetBlendWeight(Swell, 0);
    }
}
