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
    float cover = texture(picture, flatUv).a;
    if (cover < 0.125)
        discard;
    flatResult = vec4(cover * 1.125 - 0.125);
#else
    flatResult = texture(picture, flatUv) * flatTint;
#endif
}
