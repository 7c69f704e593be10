using System.Runtime.CompilerServices;

namespace Lull.Engine.Animation;

/// <summary>Shakes that ride on top of an object's place, so that however they overlap it ends where it would have been.</summary>
public static class ShakeTweens
{
    extension(SceneObject target)
    {
        /// <summary>Shakes along its parent's x and y by up to <paramref name="strength"/> units.</summary>
        /// <param name="vibrations">Swings a second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
        public Tween ShakePosition(
            float seconds,
            float strength = 1,
            int vibrations = 10,
            float randomness = 90,
            bool fadesOut = true
        ) => target.ShakePosition(seconds, new Vector3(strength, strength, 0), vibrations, randomness, fadesOut);

        /// <summary>Shakes with a strength for each of its parent's axes.</summary>
        [OverloadResolutionPriority(1)]
        public Tween ShakePosition(
            float seconds,
            Vector3 strength,
            int vibrations = 10,
            float randomness = 90,
            bool fadesOut = true
        )
        {
            var stops = Swings(Math.Max(2, (int)(vibrations * seconds)), strength, randomness, fadesOut);
            var shown = Vector3.Zero;
            return new Tween(target, TweenChannels.None, seconds, () => Show).With(Ease.Linear);

            void Show(float t)
            {
                var along = Num.Clamp01(t) * (stops.Length - 1);
                var stop = Math.Min((int)along, stops.Length - 2);
                var offset = Vector3.Lerp(stops[stop], stops[stop + 1], Num.SmoothStep(along - stop));
                target.LocalPosition += offset - shown;
                shown = offset;
            }
        }
    }

    /// <summary>The turning points of a shake; the first and last are zero.</summary>
    private static Vector3[] Swings(int count, Vector3 strength, float randomness, bool fadesOut)
    {
        var stops = new Vector3[count + 1];
        var heading = Rng.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var reach = fadesOut ? 1 - (i - 1f) / count : 1;
            stops[i] = Num.Direction(heading).WithZ(Rng.Range(-1f, 1f)) * strength * reach;
        }
        return stops;
    }
}
