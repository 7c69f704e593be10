/*
 * Declares the animation namespace with one empty static class in it.
 */
namespace Lull.Engine.Animation
{
    public static class ComingAnimation;
}
