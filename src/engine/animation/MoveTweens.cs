/*
 * Builds tweens that carry an object to a place, along one axis, or in hops. The full moves and
 * the per-axis helpers hand Blend or BlendAxis a getter and a setter, while JumpTo computes its
 * own path. Starting positions are read inside lambdas, but the Vector2 overloads take the z they
 * keep at the moment of the call.
 */
using System.Runtime.CompilerServices;

namespace Lull.Engine.Animation;

/// <summary>Tweens of an object's position: in the world, or within its parent where the name says "local".</summary>
public static class MoveTweens
{
    extension(SceneObject target)
    {
        // With an argument that fits both overloads, such as default, the priority settles on
        // Vector3.
        [OverloadResolutionPriority(1)]
        public Tween MoveTo(Vector3 place, float seconds) =>
            target.Blend(TweenChannels.Position, seconds, () => target.Position, place, now => target.Position = now);

        /// <summary>Keeps the object's z.</summary>
        public Tween MoveTo(Vector2 place, float seconds) => target.MoveTo(place.WithZ(target.Position.Z), seconds);

        // Shares its channel with MoveTo and JumpTo, though it reads the local position; the
        // single-axis tweens use separate channels for world and local.
        [OverloadResolutionPriority(1)]
        public Tween MoveLocalTo(Vector3 place, float seconds) =>
            target.Blend(TweenChannels.Position, seconds, () => target.LocalPosition, place, now => target.At(now));

        /// <summary>Keeps the object's z.</summary>
        public Tween MoveLocalTo(Vector2 place, float seconds) =>
            target.MoveLocalTo(place.WithZ(target.LocalPosition.Z), seconds);

        public Tween MoveXTo(float x, float seconds) => target.MoveAlong(0, TweenChannels.WorldX, x, seconds);

        public Tween MoveYTo(float y, float seconds) => target.MoveAlong(1, TweenChannels.WorldY, y, seconds);

        public Tween MoveZTo(float z, float seconds) => target.MoveAlong(2, TweenChannels.WorldZ, z, seconds);

        public Tween MoveLocalXTo(float x, float seconds) => target.MoveLocalAlong(0, TweenChannels.LocalX, x, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => target.MoveLocalAlong(1, TweenChannels.LocalY, y, seconds);

        public Tween MoveLocalZTo(float z, float seconds) => target.MoveLocalAlong(2, TweenChannels.LocalZ, z, seconds);

        /// <summary>Travels in arcs that rise <paramref name="height"/> above the straight way.</summary>
        public Tween JumpTo(Vector3 place, float height, float seconds, int jumps = 1) =>
            new(
                target,
                TweenChannels.Position,
                seconds,
                () =>
                {
                    var from = target.Position;
                    return t =>
                    {
                        // Restarts from 0 for each jump: with two jumps, t = 0.25 gives 0.5, the
                        // top of the first.
                        var hop = Num.Repeat(t * jumps, 1);
                        // The parabola is 0 at hop 0 and 1 and peaks at 0.5, where 4 * height *
                        // 0.25 is the height itself. The rise is added to the straight way, so the
                        // last step lands on the goal.
                        target.Position = Vector3.Lerp(from, place, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
                    };
                }
            );

        // Axis and channel are passed separately, so callers must pair them: 0 with X, 1 with Y, 2
        // with Z.
        private Tween MoveAlong(int axis, TweenChannels channel, float to, float seconds) =>
            target.BlendAxis(axis, channel, seconds, () => target.Position, to, now => target.Position = now);

        private Tween MoveLocalAlong(int axis, TweenChannels channel, float to, float seconds) =>
            target.BlendAxis(axis, channel, seconds, () => target.LocalPosition, to, now => target.At(now));
    }
}
