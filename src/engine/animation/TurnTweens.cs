namespace Lull.Engine.Animation;

/// <summary>Tweens of an object's rotation, in degrees about x, y and z.</summary>
public static class TurnTweens
{
    extension(SceneObject target)
    {
        /// <summary>Turns to world angles by the shortest way.</summary>
        public Tween TurnTo(Vector3 angles, float seconds) =>
            target.TurnShortest(
                angles,
                seconds,
                () => target.Rotation,
                now => target.Rotation = now,
                () => target.Angles = angles
            );

        /// <summary>Turns to local angles by the shortest way.</summary>
        public Tween TurnLocalTo(Vector3 angles, float seconds) =>
            target.TurnShortest(
                angles,
                seconds,
                () => target.LocalRotation,
                now => target.LocalRotation = now,
                () => target.LocalAngles = angles
            );

        /// <summary>Counts each world angle to its goal, so that 720 is two whole turns from 0.</summary>
        public Tween SpinTo(Vector3 angles, float seconds) =>
            target.Blend(TweenChannels.Rotation, seconds, () => target.Angles, angles, now => target.Angles = now);

        /// <summary>Adds a turn of any size about the world's axes.</summary>
        public Tween TurnBy(Vector3 degrees, float seconds) =>
            new(
                target,
                TweenChannels.Rotation,
                seconds,
                () =>
                {
                    var from = target.Rotation;
                    return t => target.Rotation = Turn.FromAngles(Turn.Wrap(degrees * t)) * from;
                }
            );

        /// <summary>Adds a turn of any size about the object's own axes.</summary>
        public Tween TurnLocalBy(Vector3 degrees, float seconds) =>
            new(
                target,
                TweenChannels.Rotation,
                seconds,
                () =>
                {
                    var from = target.LocalRotation;
                    return t => target.LocalRotation = from * Turn.FromAngles(Turn.Wrap(degrees * t));
                }
            );

        /// <param name="arrive">Sets the goal as angles, so that they read back as they were given.</param>
        private Tween TurnShortest(
            Vector3 angles,
            float seconds,
            Func<Quaternion> get,
            Action<Quaternion> set,
            Action arrive
        ) =>
            new(
                target,
                TweenChannels.Rotation,
                seconds,
                () =>
                {
                    var from = get();
                    var (axis, degrees) = ShortestWay(Turn.FromAngles(angles) * Quaternion.Inverse(from));
                    return t =>
                    {
                        if (t == 1)
                            arrive();
                        else
                            set(Turn.About(axis, degrees * t) * from);
                    };
                }
            );
    }

    private static (Vector3 Axis, float Degrees) ShortestWay(Quaternion turn)
    {
        // The margin keeps rounding from deciding which way a half turn goes.
        if (turn.W < -1e-5f)
            turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        return (axis, 2 * MathF.Atan2(axis.Length(), turn.W) * Num.RadiansToDegrees);
    }
}
