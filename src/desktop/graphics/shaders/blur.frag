in vec2 uv;

uniform sampler2D picture;
uniform vec4 stride;

out vec4 blurred;

// A bell eight texels wide from four lookups, each of which falls between two texels.
void main()
{
    vec2 inner = stride.xy * 0.93;
    vec2 outer = stride.xy * 2.8;
    blurred = 0.36 * (texture(picture, uv - inner) + texture(picture, uv + inner))
            + 0.14 * (texture(picture, uv - outer) + texture(picture, uv + outer));
}
