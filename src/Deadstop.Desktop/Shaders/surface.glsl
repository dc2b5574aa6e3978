// Every surface in the world. Colours leave multiplied by their alpha.
// A software renderer pays for each step at every pixel, so only shadows and lamps are worked out there.
// It also fetches a uniform anew for every few pixels, so the lamps come by way of the corners.

#if defined(FOURLAMPS)
#define LAMPS 4
#elif defined(TWOLAMPS)
#define LAMPS 2
#elif defined(ONELAMP)
#define LAMPS 1
#endif

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

#ifndef DEPTHONLY
PASSED vec4 vColor;
#endif
#ifdef TEXTURED
PASSED vec2 vUv;
#endif
#ifdef SHADOWED
PASSED vec3 vKeyLit, vInShadowMap;
#endif
#ifdef LAMPS
PASSED vec3 vPaint, vFacing, vPosition;
flat PASSED vec4 vLamps[3 * LAMPS];
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float glow;
uniform mat4 placement, normalPlacement, worldToClip, worldToShadow;
uniform vec4 tint, textureMapping, lamps[12];
uniform vec3 towardsKey, keyColor, towardsFill, fillColor, sky, ground, shineAxis;
uniform float extraGlow, shadowTexel;

#ifdef LIT
void light(vec3 world)
{
    vec3 facing = normalize(normal * mat3(normalPlacement));
    float takesLight = 1.0 - clamp(glow + extraGlow, 0.0, 1.0);
    vec3 paint = vColor.rgb * takesLight;
    vec3 around = mix(ground, sky, facing.y * 0.5 + 0.5) + fillColor * max(dot(facing, towardsFill), 0.0);

    // A coat of varnish.
    float shine = max(dot(facing, shineAxis), 0.0);
    shine *= shine; shine *= shine; shine *= shine; shine *= shine; shine *= shine;
    vec3 keyLit = keyColor * clamp(dot(facing, towardsKey) * 1.15, 0.0, 1.0) * (paint + shine * 0.12 * takesLight);

    vColor.rgb += paint * (around - 1.0);
#ifdef SHADOWED
    // Looking the shadow up from just off the surface keeps it from shadowing itself.
    vInShadowMap = (vec4(world + facing * shadowTexel, 1.0) * worldToShadow).xyz * 0.5 + 0.5;
    vKeyLit = keyLit;
#else
    vColor.rgb += keyLit;
#endif
#ifdef LAMPS
    vPaint = paint;
    vFacing = facing;
    vPosition = world;
    for (int i = 0; i < 3 * LAMPS; i++)
        vLamps[i] = lamps[i];
#endif
}
#endif

void main()
{
    vec4 world = vec4(position, 1.0) * placement;
    gl_Position = world * worldToClip;
#ifndef DEPTHONLY
    vColor = color * tint;
#endif
#ifdef TEXTURED
    vUv = uv * textureMapping.xy + textureMapping.zw;
#endif
#ifdef LIT
    light(world.xyz);
#endif
}
#endif

#if defined(FRAGMENT) && defined(DEPTHONLY)
void main() {}
#elif defined(FRAGMENT)
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 sepia;
uniform float edge, covers;
out vec4 result;

#ifdef SHADOWED
float unshadowed()
{
    const vec3 apart = vec3(0.00055, 0.00041, 0.0);
    float open = texture(shadowMap, vInShadowMap + apart) + texture(shadowMap, vInShadowMap - apart);
    vec2 fromMiddle = abs(vInShadowMap.xy - 0.5);
    return max(fromMiddle.x, fromMiddle.y) > 0.495 ? 1.0 : open * 0.5;
}
#endif

#ifdef LAMPS
vec3 lamp(vec4 place, vec4 color, vec4 aim)
{
    vec3 towards = place.xyz - vPosition;
    float squared = dot(towards, towards) + 1e-4;
    float reach = max(1.0 - squared * place.w, 0.0);
    towards *= inversesqrt(squared);
    float cone = clamp((dot(-towards, aim.xyz) - aim.w) * color.w, 0.0, 1.0);
    return color.rgb * (reach * reach * cone * max(dot(vFacing, towards) * 0.7 + 0.3, 0.0));
}

// Written out, since a loop costs a software renderer more than the lamps do.
#define LAMP(i) lamp(vLamps[3 * i], vLamps[3 * i + 1], vLamps[3 * i + 2])
#if defined(FOURLAMPS)
#define LAMPLIGHT (LAMP(0) + LAMP(1) + LAMP(2) + LAMP(3))
#elif defined(TWOLAMPS)
#define LAMPLIGHT (LAMP(0) + LAMP(1))
#else
#define LAMPLIGHT LAMP(0)
#endif
#endif

void main()
{
    vec4 seen = vColor;
#ifdef SHADOWED
    seen.rgb += vKeyLit * unshadowed();
#endif
#ifdef LAMPS
    seen.rgb += vPaint * LAMPLIGHT;
#endif
#if defined(DISTANCEFIELD)
    float field = texture(picture, vUv).a;
    seen.a *= clamp((field - edge) / max(fwidth(field), 1e-4) + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    seen *= texture(picture, vUv);
#endif
#ifdef SEPIA
    seen.rgb = mix(seen.rgb, dot(seen.rgb, vec3(0.299, 0.587, 0.114)) * sepia.rgb, sepia.a);
#endif
#ifdef SOLID
    result = vec4(seen.rgb, 1.0);
#else
    result = vec4(seen.rgb * seen.a, seen.a * covers);
#endif
}
#endif
