// The one look of every mesh. It works in the camera's axes and on colours as they are painted, not as light adds up,
// so that a pastel comes out as the same pastel that the flat art uses.

in vec4 tint;
#ifdef LIT
in vec3 normal;
in vec3 sight;
#endif
#if defined(TEXTURED) || defined(BUMPY)
in vec2 uv;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
#endif
#ifdef BUMPY
in vec3 place;
// The normal map, in unit 1.
uniform sampler2D second;

// Turns the normal by the map's, which is given across the texture (red), up it (green) and out of it (blue). The
// texture's directions on the surface come from how the position and the texture coordinates change across the pixel.
vec3 bumped(vec3 n)
{
    vec3 placeAcross = dFdx(place);
    vec3 placeUp = dFdy(place);
    vec2 uvAcross = dFdx(uv);
    vec2 uvUp = dFdy(uv);
    vec3 upPerp = cross(placeUp, n);
    vec3 acrossPerp = cross(n, placeAcross);
    vec3 alongU = upPerp * uvAcross.x + acrossPerp * uvUp.x;
    vec3 alongV = upPerp * uvAcross.y + acrossPerp * uvUp.y;
    float scale = inversesqrt(max(max(dot(alongU, alongU), dot(alongV, alongV)), 1e-30));
    vec3 mapped = texture(second, uv).rgb * 2.0 - 1.0;
    return normalize(mat3(alongU * scale, alongV * scale, n) * mapped);
}
#endif

// 0: gloss, metalness, whether the texture's alpha counts, fade. 1: glow, whether it is opaque. 2: whether a flat
// face mirrors the softbox in full.
uniform vec4 substance[3];
// Across the key light, up it, and towards it.
uniform vec4 keyAxes[3];
uniform vec4 keyColor;
uniform vec4 skyColor;
uniform vec4 groundColor;
uniform vec4 shadowColor;

out vec4 result;

float saturated(float value)
{
    return clamp(value, 0.0, 1.0);
}

// Rises smoothly from 0 to 1 as the value passes 0, over the given half-width.
float edge(float value, float halfWidth)
{
    float t = saturated(value * (0.5 / halfWidth) + 0.5);
    return t * t * (3.0 - 2.0 * t);
}

#ifdef SHADOWED
in vec3 inShadowMap;
uniform sampler2D nearShadow;
uniform sampler2D farShadow;

// The share of a texel's cover that lies between this point and the light, and how far above the point that is.
vec2 blockedBy(vec4 cover)
{
    vec2 moments = cover.xy / max(cover.a, 1e-4);
    float gap = max(inShadowMap.z - moments.x, 0.0);
    float spread = max(moments.y - moments.x * moments.x, 0.0) + 4e-5;
    float share = gap * gap / (gap * gap + spread);
    // Where the surface itself is part of the cover, the mean lies nearer to it than what shades it; the spread makes up.
    return vec2(cover.a * share, sqrt(gap * gap + spread));
}

// Firm where a thing touches, and ever softer the farther its shadow falls.
float shadow()
{
    vec2 at = inShadowMap.xy * 0.5 + 0.5;
    vec2 near = blockedBy(texture(nearShadow, at));
    vec2 far = blockedBy(texture(farShadow, at));
    float distant = saturated(far.y * 3.0);
    float inArea = saturated(8.0 - 8.0 * max(abs(inShadowMap.x), abs(inShadowMap.y)));
    return mix(near.x + far.x * (1.0 - near.x), far.x, distant * (2.0 - distant)) * (1.0 - 0.2 * distant) * inArea;
}
#else
float shadow()
{
    return 0.0;
}
#endif

#ifdef SHINY
// The key light's softbox, a rounded panel, as seen along a ray.
float softbox(vec3 ray, float blur)
{
    vec2 onPanel = vec2(dot(ray, keyAxes[0].xyz) * 0.8, dot(ray, keyAxes[1].xyz) * 1.15);
    vec2 squares = onPanel * onPanel;
    float fromMiddle = sqrt(mix(length(squares), squares.x + squares.y, saturated(0.35 + blur * 3.0)));
    return edge(0.33 - fromMiddle, blur + 0.025) * saturated(dot(ray, keyAxes[2].xyz) * 3.0);
}

// The room: a bright sky, a dark horizon, a floor that pales towards the toy, a bright strip and a dark panel.
vec3 studio(vec3 ray, float blur, float curved)
{
    vec3 dark = mix(shadowColor.rgb, groundColor.rgb, 0.2 + blur * 1.1);
    float height = ray.y + 0.04 - 0.28 * ray.z - 0.12 * ray.x;
    vec3 above = skyColor.rgb * mix(vec3(1.02), vec3(0.76, 0.8, 0.92), saturated(height * 0.85));
    vec3 below = mix(dark, groundColor.rgb * 0.5 + 0.5, saturated(-height * 2.0));
    vec3 room = mix(below, above, edge(height, blur + 0.02));
    room = mix(room, dark, 0.55 * edge(0.13 - abs(ray.x - 0.66), blur + 0.2) * saturated(0.9 - abs(ray.y + 0.2) * 0.7));
    room = mix(room, keyColor.rgb, 0.8 * edge(0.13 - abs(ray.x + 0.42), blur + 0.05) * saturated(-ray.z * 5.0) * curved);
    room = mix(room, dark, 0.4 * edge(ray.z - 0.75, blur + 0.25) * curved);
    // A flat face sees too little of the room to look like metal, so it is given slanting streaks.
    float slant = (ray.x - 0.55 * ray.y + 0.4 * ray.z) * 4.5;
    float streak = edge(0.2 - abs(fract(slant) - 0.5), 0.14 + blur * 0.5);
    return mix(room * 0.92 + 0.15 * streak, room, curved);
}
#endif

#ifdef LIT
// What the light does not reach keeps its hue, deepened and leaning towards the shadow's, instead of going grey.
vec3 diffuse(vec3 color, vec3 n, vec3 look, float shaded)
{
    vec3 hue = color / max(max(color.r, color.g), max(color.b, 0.01));
    vec3 ambient = mix(groundColor.rgb, skyColor.rgb, 0.5 + 0.5 * n.y);
    vec3 inShade = color * mix(vec3(1.0), hue, 0.42) * mix(ambient, shadowColor.rgb, 0.15);
    // The side of the screen nearer the light is a little brighter, which gives flat faces a gradient.
    float facing = dot(n, keyAxes[2].xyz) + 0.5 * dot(look.xy, keyAxes[2].xy);
    float key = saturated((facing + 0.3) * 0.77);
    key = key * (1.0 + 0.55 * key * (1.0 - key)) * 1.17;
    vec3 body = mix(inShade, color * keyColor.rgb, min(key, 1.0) * (1.0 - shaded * 0.8));
    body += (1.0 - body) * keyColor.rgb * (color * 0.7 + 0.3) * (max(facing - 0.68, 0.0) * 0.62 * (1.0 - shaded));
    return body * mix(vec3(1.0), shadowColor.rgb, shaded * saturated(key) * shadowColor.a * 0.42);
}
#endif

void main()
{
    float fade = substance[0].w;
#ifdef CATCHER
    float depth = shadow() * shadowColor.a * tint.a * fade;
    if (depth < 0.002)
        discard;
    result = vec4(shadowColor.rgb, 1.0) * depth;
#else
    vec3 color = tint.rgb;
    float alpha = max(tint.a, substance[1].w);
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    float counts = substance[0].z;
    color *= mix(texel.rgb + (1.0 - texel.a), texel.rgb / max(texel.a, 0.004), counts);
    alpha *= mix(1.0, texel.a, counts);
#endif
    float gleam = 0.0;

#ifdef LIT
    vec3 n = normal * inversesqrt(max(dot(normal, normal), 1e-12));
    n = gl_FrontFacing ? n : -n;
#ifdef BUMPY
    n = bumped(n);
#endif
    float shaded = shadow() * saturated(shadowColor.a * 2.5);
    vec3 look = normalize(sight);
    vec3 body = diffuse(color, n, look, shaded);

#ifdef SHINY
    float gloss = substance[0].x;
    vec3 ray = reflect(look, n);
    float grazing = 1.0 - saturated(-dot(look, n));
    float fresnel = grazing * grazing * grazing;
    // No edge of a reflection may be thinner than a pixel, or small bevels would sparkle.
    float turn = length(fwidth(n));
    float blur = 0.03 + 0.9 * (1.0 - gloss) * (1.0 - gloss) + min(turn * 0.7, 0.3);
    // A flat face that mirrored the softbox would turn white all over.
    float curved = max(saturated(turn * 900.0), substance[2].x);
    float halo = saturated(dot(ray, keyAxes[2].xyz));
    halo *= halo * halo;
    gleam = softbox(ray, blur) * (0.55 + 0.4 * gloss) + halo * halo * 0.16;
    gleam *= gloss * (1.0 - shaded * 0.85) * (0.2 + 0.8 * curved);
    // Light thrown back from the floor draws a crescent inside the edge that faces away from the key.
    float away = saturated(-dot(n.xy, keyAxes[2].xy) * 2.6 - 0.7);
    float crescent = edge(0.11 - abs(grazing - 0.56), blur + 0.1) * away * curved;
    gleam += crescent * gloss * gloss * 0.24;

#if defined(METAL)
    vec3 room = studio(ray, blur, curved);
    // Coloured metal deepens in its own hue where the room is dark, and pales where it is brightest.
    float brightness = saturated(room.g * 1.15);
    float colourfulness = max(max(color.r, color.g), color.b) - min(min(color.r, color.g), color.b);
    vec3 mirrored = color * mix(color, vec3(1.0), brightness) * mix(room, room.ggg * 0.85 + 0.2, saturated(colourfulness * 1.6));
    mirrored += (1.0 - mirrored) * saturated(room.g - 0.78) * 2.2;
    body = mix(body, mirrored * (1.0 - shaded * 0.25), substance[0].y);
#elif defined(GLASS)
    float rim = grazing * grazing;
    body = mix(body, body * body * groundColor.rgb, rim * 0.6);
    alpha = mix(alpha * 0.8, 0.85, rim);
    gleam += crescent * 0.5 + edge(grazing - 0.72, 0.2) * saturated(0.3 + dot(n, keyAxes[2].xyz)) * 0.7;
    gleam *= gl_FrontFacing ? 1.0 : 0.35;
#else
    body = mix(body, skyColor.rgb, gloss * (fresnel * (0.3 + 0.25 * n.y) + 0.1 * edge(ray.y - 0.35, blur + 0.25) * curved));
#endif
#endif
    color = body;
#endif

    color += substance[1].rgb;
    result = mix(vec4(min(color, 1.0), 1.0) * alpha, vec4(keyColor.rgb, 1.0), saturated(gleam)) * fade;
#endif
}
