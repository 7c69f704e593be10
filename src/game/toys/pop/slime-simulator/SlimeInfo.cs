namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>One slime recipe, stored as it stands: its field names are the keys of the stored list.</summary>
public sealed class SlimeInfo
{
    public int m_nTexture;
    public float m_fRestDistanceScalar;
    public float m_fVelocityDamping;

    /// <summary>Seconds the sheet goes on settling after the finger lifts.</summary>
    public float m_fDelay;

    public string m_strMaterial = "";

    /// <summary>"#" and eight hexadecimal digits: red, green, blue, alpha.</summary>
    public string m_strColor = "";

    /// <summary>The sprinkles' kind, or -1 for none.</summary>
    public int m_nEffect;

    public string m_strSound = "";
    public string m_strThumb = "";
}
