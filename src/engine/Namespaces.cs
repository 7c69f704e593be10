namespace Lull.Engine.Animation
{
    public static class ComingAnimation;
}

namespace Lull.Engine.Physics2D
{
    public static class ComingPhysics2D;
}

namespace Lull.Engine.Physics3D
{
    public static class ComingPhysics3D;
}
