/*
 * Builds tweens that read a vector through one delegate and write it through another. The callback
 * given to Tween runs at the first shown step, after any delay, and returns the function that
 * takes each progress.
 */
namespace Lull.Engine.Animation;

/// <summary>What the tweens of position, scale and angles have in common.</summary>
internal static class VectorTweens
{
    extension(SceneObject target)
    {
        public Tween Blend(TweenChannels channels, float seconds, Func<Vector3> get, Vector3 to, Action<Vector3> set) =>
            new(
                target,
                channels,
                seconds,
                () =>
                {
                    var from = get();
                    return t => set(Vector3.Lerp(from, to, t));
                }
            );

        /// <summary>Leaves the other two axes to whoever else moves them.</summary>
        public Tween BlendAxis(
            int axis,
            TweenChannels channel,
            float seconds,
            Func<Vector3> get,
            float to,
            Action<Vector3> set
        ) =>
            new(
                target,
                channel,
                seconds,
                () =>
                {
                    var from = get()[axis];
                    // Reads the vector again at each step, so writes to the other axes are kept.
                    // Progress can pass 1: from 2 to 5, progress 2 gives 8.
                    return t => set(get().WithElement(axis, float.Lerp(from, to, t)));
                }
            );
    }
}
