in vec2 flatUv;
in vec4 flatTint;

uniform sampler2D picture;

out vec4 flatResult;

#ifdef EFFECT
uniform sampler2D second;
uniform vec4 values[4];
uniform float time;

vec4 shade(vec2 uv);
#endif

void main()
{
#if defined(PLAIN)
    flatResult = flatTint;
#elif defined(EFFECT)
    flatResult = shade(flatUv) * flatTint;
#elif defined(MASK)
    // The edge is where the picture is half opaque, and one pixel wide however much it is enlarged.
    float alpha = texture(picture, flatUv).a;
    float cover = 0.5 + (alpha - 0.5) / clamp(fwidth(alpha), 0.001, 1.0);
    if (cover < 0.1)
        discard;
    flatResult = vec4(cover);
#else
    flatResult = texture(picture, flatUv) * flatTint;
#endif
}
