/*
 * Builds tweens of local scale, for all axes at once through Blend or for a single one through
 * ScaleAlong and BlendAxis.
 */
using System.Runtime.CompilerServices;

namespace Lull.Engine.Animation;

/// <summary>Tweens of an object's local scale.</summary>
public static class ScaleTweens
{
    extension(SceneObject target)
    {
        [OverloadResolutionPriority(1)]
        public Tween ScaleTo(Vector3 scale, float seconds) =>
            target.Blend(TweenChannels.Scale, seconds, () => target.LocalScale, scale, now => target.LocalScale = now);

        // Spreads the number over the three axes, so 2 becomes (2, 2, 2), and shares the Scale
        // channel with the vector overload.
        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleXTo(float x, float seconds) => target.ScaleAlong(0, TweenChannels.ScaleX, x, seconds);

        public Tween ScaleYTo(float y, float seconds) => target.ScaleAlong(1, TweenChannels.ScaleY, y, seconds);

        public Tween ScaleZTo(float z, float seconds) => target.ScaleAlong(2, TweenChannels.ScaleZ, z, seconds);

        // The getter and setter handle the whole scale vector; the axis index says which component
        // is to reach the goal, and must match the channel.
        private Tween ScaleAlong(int axis, TweenChannels channel, float to, float seconds) =>
            target.BlendAxis(axis, channel, seconds, () => target.LocalScale, to, now => target.LocalScale = now);
    }
}
