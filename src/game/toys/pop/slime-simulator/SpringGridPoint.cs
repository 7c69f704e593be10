/*
 * Moves one mass point of the sheet by one step per call, with no frame time in the sums. After
 * Init and ConnectTo, ApplyForce and UpdateSprings gather pushes in m_Acceleration, and a spring
 * also writes to the point at its other end. UpdatePositionAndColor then spends that sum, so step
 * the springs of the whole sheet before moving a point, or some would measure a mix of old and new
 * positions.
 */
namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>A point of the slime sheet, in the sheet's own space, with its springs and its colour.</summary>
public sealed class SpringGridPoint
{
    /// <summary>
    /// Compared with the squared length of the velocity, so a point stops once its speed is below
    /// 0.001.
    /// </summary>
    public static readonly float s_MinVelocity = 1e-6f;

    public readonly SpringGridSpring[] m_GridSpring = [new(), new(), new()];
    public Vector3 m_Position;
    public Vector3 m_OriginalPosition;
    public Vector3 m_Velocity;
    public Vector3 m_Acceleration;
    public Vector4 m_Color;
    public Vector4 m_InitialColor;
    public Vector4 m_FoggedColor;
    public Vector4 m_TargetColor;
    public float m_InverseMass;
    public float m_Damping;
    public float m_LastForceTime;
    public bool m_Clamped;
    public float m_DefaultDamping;
    public float m_MaxFogAlphaScale;
    public float m_InvMaxFogDistance;
    public bool m_TwoWayFog;
    public SceneObject? m_objEffect;
    public bool m_bStiff;

    public void Init(
        Vector3 position,
        float mass,
        float damping,
        Vector4 color,
        float fogDistance,
        float fogAlphaScale,
        bool twoWayFog
    )
    {
        m_Position = m_OriginalPosition = position;
        m_InitialColor = m_TargetColor = m_FoggedColor = m_Color = color;
        m_InverseMass = mass > 0 ? 1 / mass : 0;
        m_Damping = m_DefaultDamping = damping;
        m_Velocity = m_Acceleration = Vector3.Zero;
        m_InvMaxFogDistance = fogDistance > 0 ? 1 / fogDistance : 0;
        m_MaxFogAlphaScale = fogAlphaScale;
        m_TwoWayFog = twoWayFog;
    }

    /// <summary>
    /// The type's number picks the slot, so it must be 0 to 2, and connecting the same type again
    /// overwrites that spring.
    /// </summary>
    public void ConnectTo(
        SpringGridPoint other,
        GridSpringType type,
        float stiffness,
        float damping,
        float restScalar
    ) => m_GridSpring[(int)type].Init(this, other, type, stiffness, damping, restScalar);

    public void ApplyForce(Vector3 force) => m_Acceleration += force * m_InverseMass;

    public void UpdateSprings()
    {
        foreach (var spring in m_GridSpring)
            if (spring.IsValid)
                spring.Step();
    }

    public void UpdatePositionAndColor(float revertDelay, float revertSpeed, bool revertEnabled)
    {
        if (!m_Clamped)
        {
            m_Velocity += m_Acceleration;
            m_Position += m_Velocity;
            m_Acceleration = Vector3.Zero;
            if (m_Velocity.LengthSquared() < s_MinVelocity)
                m_Velocity = Vector3.Zero;
            // A damping changed from outside lasts for one step, as the default returns right
            // after use.
            m_Velocity *= m_Damping;
            m_Damping = m_DefaultDamping;
        }
        if (revertEnabled && Clock.Now - m_LastForceTime > revertDelay)
            m_TargetColor += (m_InitialColor - m_TargetColor) * Math.Clamp(revertSpeed, 0, 1);
        m_Color += (m_TargetColor - m_Color) * 0.1f;
        m_FoggedColor = m_Color;
        if (m_Position.Z != 0)
        {
            // One-way fog counts negative Z alone, since a positive Z gives a negative depth that
            // clamps to 0. With a scale of 0.5, t = 0.5 multiplies the alpha by 0.75.
            var depth = m_TwoWayFog ? MathF.Abs(m_Position.Z) : -m_Position.Z;
            var t = Math.Clamp(depth * m_InvMaxFogDistance, 0, 1);
            m_FoggedColor.W *= 1 + (m_MaxFogAlphaScale - 1) * t;
        }
    }
}
