layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;

uniform mat4 toClip;

out vec2 flatUv;
out vec4 flatTint;

void main()
{
    flatUv = cornerUv;
    flatTint = cornerColor;
    gl_Position = toClip * vec4(position, 1.0);
}
