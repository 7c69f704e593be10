in float depth;

uniform float shade;

out vec4 cover;

void main()
{
    cover = vec4(depth, depth * depth, 0.0, 1.0) * shade;
}
