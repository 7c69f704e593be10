namespace Lull.Engine.Animation
{
    public static class ComingAnimation;
}

namespace Lull.Engine.Physics2D
{
    public static class ComingPhysics2D;
}
