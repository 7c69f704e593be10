namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>A spring of the slime sheet. It only pulls: squeezed shorter than its rest length it does nothing.</summary>
public sealed class SpringGridSpring
{
    private const int InverseRootMagic = 1597463174;

    public SpringGridPoint? m_Point1;
    public SpringGridPoint? m_Point2;
    public GridSpringType m_SpringType;
    public float m_Stiffness;
    public float m_Damping;
    public float m_RestDistance;

    public bool IsValid => m_Point1 is not null;

    public void Init(
        SpringGridPoint point1,
        SpringGridPoint point2,
        GridSpringType type,
        float stiffness,
        float damping,
        float restScalar
    )
    {
        (m_Point1, m_Point2, m_SpringType, m_Stiffness, m_Damping) = (point1, point2, type, stiffness, damping);
        m_RestDistance =
            type == GridSpringType.OriginalPosition
                ? 0
                : Vector3.Distance(point1.m_OriginalPosition, point2.m_OriginalPosition) * restScalar;
    }

    public void Reset() => (m_Point1, m_Point2) = (null, null);

    /// <summary>The sheet only moves while it is touched and during the settling time after.</summary>
    public void Step()
    {
        if (!UIMain.m_bDown && !(UIMain.m_fUpDelay > 0))
            return;
        var (p1, p2) = (m_Point1!, m_Point2!);
        if (m_SpringType == GridSpringType.OriginalPosition)
        {
            var d = p1.m_OriginalPosition - p1.m_Position;
            if (Stretch(d) is not { } pull)
                return;
            p1.m_Acceleration += (pull * m_Stiffness - p1.m_Velocity * m_Damping) * p1.m_InverseMass;
            return;
        }
        if (Stretch(p1.m_Position - p2.m_Position) is not { } stretch)
            return;
        var force = stretch * m_Stiffness - (p2.m_Velocity - p1.m_Velocity) * m_Damping;
        p1.m_Acceleration -= force * p1.m_InverseMass;
        p2.m_Acceleration += force * p2.m_InverseMass;
    }

    /// <summary>How far past its rest length the spring is drawn out along <paramref name="d"/>; null when it is not.</summary>
    private Vector3? Stretch(Vector3 d)
    {
        var squared = d.LengthSquared();
        if (squared <= m_RestDistance * m_RestDistance)
            return null;
        var length = SqrtFast(squared);
        return length > 0 ? d / length * (length - m_RestDistance) : Vector3.Zero;
    }

    /// <summary>A square root by one Newton step from the bit-pattern guess of the inverse root.</summary>
    public static float SqrtFast(float x)
    {
        if (x == 0)
            return 0;
        var y = BitConverter.Int32BitsToSingle(InverseRootMagic - (BitConverter.SingleToInt32Bits(x) >> 1));
        y *= 1.5f - 0.5f * x * y * y;
        return x * y;
    }
}
