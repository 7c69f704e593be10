layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cornerNormal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 cornerColor;

// 0-3: to the camera's axes. 4-6: the same for normals. 7: colour. 8: tiling and offset.
uniform vec4 placing[9];
uniform mat4 toClip;
uniform mat4 toShadow;
// x: the pretended distance of an orthographic camera, else 0. y: the shadow area's radius.
uniform vec4 lens;

out vec4 tint;
#ifdef LIT
out vec3 normal;
out vec3 sight;
#endif
#if defined(TEXTURED) || defined(BUMPY)
out vec2 uv;
#endif
#ifdef BUMPY
out vec3 place;
#endif
#ifdef SHADOWED
out vec3 inShadowMap;
#endif

// Looking a shadow up a little outside the surface keeps the surface from shading itself.
const float ShadowLift = 0.006;

void main()
{
    vec4 seen = mat4(placing[0], placing[1], placing[2], placing[3]) * vec4(position, 1.0);
    vec3 outward = mat3(placing[4].xyz, placing[5].xyz, placing[6].xyz) * cornerNormal;
    outward *= inversesqrt(max(dot(outward, outward), 1e-30));
    gl_Position = toClip * seen;
    tint = cornerColor * placing[7];
#ifdef LIT
    normal = outward;
    sight = vec3(seen.xy, lens.x > 0.0 ? lens.x : seen.z);
#endif
#if defined(TEXTURED) || defined(BUMPY)
    uv = cornerUv * placing[8].xy + placing[8].zw;
#endif
#ifdef BUMPY
    place = seen.xyz;
#endif
#ifdef SHADOWED
    inShadowMap = (toShadow * vec4(seen.xyz + outward * (lens.y * ShadowLift), 1.0)).xyz;
#endif
}
