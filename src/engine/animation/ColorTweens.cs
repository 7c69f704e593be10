/*
 * Builds tweens that change a drawable's alpha or its whole colour; each hands over a function
 * that notes the starting colour when run and returns the step that writes the colour.
 */
namespace Lull.Engine.Animation;

/// <summary>Tweens of a drawable's colour.</summary>
public static class ColorTweens
{
    extension(Drawable target)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            new(
                target,
                TweenChannels.Alpha,
                seconds,
                () =>
                {
                    var from = target.Color.A;
                    // Curves such as OutBack pass 1 (about 1.09 at half time), hence the clamp.
                    // Rereading the colour keeps changes made meanwhile to its other components.
                    return t => target.Color = target.Color.WithAlpha(Num.Clamp01(float.Lerp(from, alpha, t)));
                }
            );

        public Tween ColorTo(Color color, float seconds) =>
            new(
                target,
                TweenChannels.Color,
                seconds,
                () =>
                {
                    var from = target.Color;
                    return t => target.Color = Color.Lerp(from, color, t);
                }
            );
    }
}
