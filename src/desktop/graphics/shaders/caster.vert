layout(location = 0) in vec3 position;

uniform mat4 toShadow;

out float depth;

void main()
{
    vec3 seen = (toShadow * vec4(position, 1.0)).xyz;
    depth = seen.z;
    // Things far above or below the area still count.
    gl_Position = vec4(seen.xy, seen.z / 16.0, 1.0);
}
