/*
 * Builds the shader for each picture by joining one shared block of helper functions to that
 * picture's own shade function. TapVideosScene walks the array in order, names a surface after
 * each entry and asks for its effect by the same index, so the order of the entries is also the
 * order in which taps show them. The shader text reads time without declaring it, so the uniform
 * has to come from whatever compiles the effect.
 */
namespace Lull.Game.Toys.Pop.TapVideos;

/// <summary>
/// The six moving pictures, each a small shader over the whole screen. Each is a function of time alone that goes on
/// for ever, so it never shows a seam. <c>p</c> is the point on the screen, from -1 to 1 across its height.
/// </summary>
public static class VideoLoops
{
    /// <summary>
    /// Helpers that the shade functions call. place moves the origin to the middle of the screen:
    /// uv (1, 1) becomes (0.5625, 1), which keeps circles round on a 9:16 portrait screen and
    /// stretches them on other shapes. hue repeats each time t grows by 1 and keeps every channel
    /// between 0.1 and 1, so t = 0 gives red 1 with green and blue near 0.33. glow is 1 where d is
    /// 0 and falls to a half where d equals width, so width must stay above zero.
    /// </summary>
    private const string Common = """
        vec2 place(vec2 uv) { return (uv - 0.5) * vec2(1.125, 2.0); }
        vec3 hue(float t) { return 0.55 + 0.45 * cos(6.2832 * (t + vec3(0.0, 0.33, 0.67))); }
        float glow(float d, float width) { return width / (abs(d) + width); }
        """;

    /// <summary>
    /// Each entry defines shade(uv) and returns an opaque colour. Lava sums inverse-square balls
    /// and draws wax where the field passes about 1, so the first ball, of weight 0.018, alone
    /// reaches roughly 0.13 from its centre. Spiral multiplies the angle by a whole number and
    /// Kaleidoscope folds it into eighths of a turn, which hides the jump of atan at half a turn.
    /// The 0.02 inside the logarithm keeps it finite at the centre. Marble counts from 1 because it
    /// divides by k, and Ripples clamps h because pow is undefined for a negative base.
    /// </summary>
    public static readonly (string Name, string Shader)[] All =
    [
        (
            "Lava",
            """
            vec4 shade(vec2 uv)
            {
                vec2 p = place(uv);
                float t = time * 0.35;
                float field = 0.0;
                for (int i = 0; i < 6; i++)
                {
                    float k = float(i);
                    vec2 c = vec2(0.45 * sin(t * (0.7 + 0.13 * k) + k * 1.7), 0.8 * sin(t * (0.5 + 0.11 * k) + k * 2.3));
                    field += (0.018 + 0.006 * k) / dot(p - c, p - c);
                }
                float blob = smoothstep(0.9, 1.1, field);
                vec3 back = mix(vec3(0.29, 0.18, 0.55), vec3(0.55, 0.32, 0.75), uv.y);
                vec3 wax = mix(vec3(1.0, 0.55, 0.55), vec3(1.0, 0.8, 0.45), clamp(field * 0.25, 0.0, 1.0));
                vec3 colour = mix(back, wax, blob) + 0.12 * glow(field - 1.0, 0.15) * vec3(1.0, 0.8, 0.7);
                return vec4(colour, 1.0);
            }
            """
        ),
        (
            "Spiral",
            """
            vec4 shade(vec2 uv)
            {
                vec2 p = place(uv);
                float r = length(p);
                float a = atan(p.y, p.x);
                float s = sin(a * 3.0 + log(r + 0.02) * 7.0 - time * 1.6);
                float bands = smoothstep(-0.15, 0.15, s);
                vec3 one = hue(r * 0.4 - time * 0.05) * 0.95;
                vec3 two = hue(r * 0.4 - time * 0.05 + 0.5) * 0.55;
                vec3 colour = mix(two, one, bands) * (0.7 + 0.3 * smoothstep(1.4, 0.0, r));
                return vec4(colour + 0.25 * glow(r - 0.02, 0.04), 1.0);
            }
            """
        ),
        (
            "Kaleidoscope",
            """
            vec4 shade(vec2 uv)
            {
                vec2 p = place(uv);
                float r = length(p);
                float a = atan(p.y, p.x) + time * 0.12;
                float wedge = 6.2832 / 8.0;
                a = abs(mod(a, wedge) - wedge * 0.5);
                vec2 q = vec2(cos(a), sin(a)) * r;
                float pattern = sin(q.x * 9.0 - time * 0.9) * cos(q.y * 11.0 + time * 0.6) + sin(r * 14.0 - time * 1.3);
                float petals = smoothstep(0.2, 0.9, pattern);
                vec3 colour = mix(vec3(0.12, 0.1, 0.3), hue(r * 0.6 + time * 0.04), petals);
                colour += 0.35 * glow(pattern - 1.2, 0.08) * vec3(1.0, 0.95, 0.85);
                return vec4(colour * (1.0 - 0.25 * r), 1.0);
            }
            """
        ),
        (
            "Aurora",
            """
            vec4 shade(vec2 uv)
            {
                vec2 p = place(uv);
                vec3 colour = mix(vec3(0.05, 0.05, 0.16), vec3(0.16, 0.1, 0.32), uv.y);
                for (int i = 0; i < 4; i++)
                {
                    float k = float(i);
                    float line = 0.25 * sin(p.x * (2.0 + k * 0.7) + time * (0.4 + 0.1 * k) + k)
                        + 0.08 * sin(p.x * 7.0 - time * 0.9 + k * 2.0) + 0.35 - 0.22 * k;
                    float d = p.y - line;
                    float curtain = exp(-max(d, 0.0) * 5.0) * smoothstep(-0.02, 0.03, d);
                    vec3 tint = mix(vec3(0.3, 1.0, 0.7), vec3(0.6, 0.45, 1.0), k / 3.0);
                    colour += tint * curtain * 0.45;
                }
                vec2 grid = uv * vec2(36.0, 64.0);
                vec2 cell = floor(grid);
                float star = fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
                vec2 spot = vec2(fract(star * 7.31), fract(star * 3.17)) * 0.6 + 0.2;
                float twinkle = 0.5 + 0.5 * sin(time * 2.0 + star * 40.0);
                float point = smoothstep(0.12, 0.0, length(fract(grid) - spot));
                colour += step(0.9, star) * point * twinkle * 0.9 * smoothstep(0.35, 0.9, uv.y);
                return vec4(colour, 1.0);
            }
            """
        ),
        (
            "Marble",
            """
            vec4 shade(vec2 uv)
            {
                vec2 p = place(uv) * 1.6;
                float t = time * 0.25;
                for (int i = 1; i < 5; i++)
                {
                    float k = float(i);
                    p += vec2(0.6 / k * sin(k * p.y + t + 0.3 * k), 0.6 / k * cos(k * p.x + t * 1.3 + 0.7 * k));
                }
                float v = 0.5 + 0.5 * sin(p.x + p.y);
                vec3 teal = vec3(0.25, 0.72, 0.78);
                vec3 cream = vec3(0.99, 0.93, 0.82);
                vec3 rose = vec3(0.95, 0.55, 0.65);
                vec3 colour = mix(teal, cream, smoothstep(0.2, 0.6, v));
                colour = mix(colour, rose, smoothstep(0.75, 0.95, v));
                colour += 0.35 * glow(v - 0.62, 0.02) * vec3(1.0, 0.85, 0.5);
                return vec4(colour, 1.0);
            }
            """
        ),
        (
            "Ripples",
            """
            vec4 shade(vec2 uv)
            {
                vec2 p = place(uv);
                float h = 0.0;
                for (int i = 0; i < 3; i++)
                {
                    float k = float(i);
                    vec2 c = vec2(0.35 * sin(time * 0.21 + k * 2.1), 0.6 * cos(time * 0.17 + k * 1.3));
                    float d = length(p - c);
                    h += sin(d * 24.0 - time * 2.4 + k) / (1.0 + d * 6.0);
                }
                vec3 deep = vec3(0.1, 0.28, 0.55);
                vec3 shallow = vec3(0.38, 0.78, 0.9);
                vec3 colour = mix(deep, shallow, 0.5 + 0.35 * h);
                colour += pow(max(h, 0.0), 3.0) * 0.5 * vec3(0.9, 1.0, 1.0);
                return vec4(colour, 1.0);
            }
            """
        ),
    ];

    /// <summary>
    /// Common goes first because GLSL needs a function declared before it is called. Raw strings
    /// end without a line break, so the join reads "}vec4 shade", which is valid; a line comment at
    /// the end of Common would swallow the start of the shader. The index must lie from 0 to 5, or
    /// the array access throws. Each call makes a new Effect.
    /// </summary>
    public static Effect Effect(int index) => new(Common + All[index].Shader);
}
