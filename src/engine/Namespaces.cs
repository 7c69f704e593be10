namespace Lull.Engine.Physics2D
{
    public static class ComingPhysics2D;
}
