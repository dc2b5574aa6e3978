// Every surface in the world. Colours leave multiplied by their alpha.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float glow;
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
#ifdef LIT
PASSED vec4 vNormalGlow;
PASSED vec3 vPosition;
#endif
#ifdef SHADOWED
PASSED vec3 vInShadowMap;
#endif

#ifdef VERTEX
uniform mat4 placement, normalPlacement, worldToClip, worldToShadow;
uniform vec4 tint, textureMapping;
uniform float extraGlow, shadowTexel;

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
    vec3 facing = normalize(normal * mat3(normalPlacement));
    vNormalGlow = vec4(facing, clamp(glow + extraGlow, 0.0, 1.0));
    vPosition = world.xyz;
#endif
#ifdef SHADOWED
    // Looking the shadow up from just off the surface keeps it from shadowing itself.
    vInShadowMap = (vec4(world.xyz + facing * shadowTexel, 1.0) * worldToShadow).xyz * 0.5 + 0.5;
#endif
}
#endif

#if defined(FRAGMENT) && defined(DEPTHONLY)
void main() {}
#elif defined(FRAGMENT)
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 towardsKey, keyColor, towardsFill, fillColor, sky, ground, shineAxis;
uniform vec4 lampPlaces[6], lampColors[6], lampAims[6], sepia;
uniform int lampCount;
uniform float edge, covers, shadowSoftness;
out vec4 result;

#ifdef SHADOWED
float unshadowed()
{
    vec3 a = vec3(0.9, 0.45, 0.0) * shadowSoftness, b = vec3(-0.45, 0.9, 0.0) * shadowSoftness;
    float open = texture(shadowMap, vInShadowMap + a) + texture(shadowMap, vInShadowMap - a)
        + texture(shadowMap, vInShadowMap + b) + texture(shadowMap, vInShadowMap - b);
    vec2 fromMiddle = abs(vInShadowMap.xy - 0.5);
    return max(fromMiddle.x, fromMiddle.y) > 0.495 ? 1.0 : open * 0.25;
}
#else
float unshadowed() { return 1.0; }
#endif

#ifdef LIT
vec3 lamplight(vec3 facing)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 towards = lampPlaces[i].xyz - vPosition;
        float squared = dot(towards, towards) + 1e-4;
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        towards *= inversesqrt(squared);
        float cone = clamp((dot(-towards, lampAims[i].xyz) - lampAims[i].w) * lampColors[i].w, 0.0, 1.0);
        light += lampColors[i].rgb * (reach * reach * cone * max(dot(facing, towards) * 0.7 + 0.3, 0.0));
    }
    return light;
}

vec3 lit(vec3 paint)
{
    vec3 facing = normalize(vNormalGlow.xyz);
    vec3 key = keyColor * (clamp(dot(facing, towardsKey) * 1.15, 0.0, 1.0) * unshadowed());
    vec3 light = mix(ground, sky, facing.y * 0.5 + 0.5) + key + fillColor * max(dot(facing, towardsFill), 0.0)
        + lamplight(facing);

    // A coat of varnish.
    float shine = max(dot(facing, shineAxis), 0.0);
    shine *= shine; shine *= shine; shine *= shine; shine *= shine; shine *= shine; shine *= shine;
    return mix(paint * light + key * (shine * 0.2), paint, vNormalGlow.w);
}
#endif

void main()
{
    vec4 paint = vColor;
#if defined(DISTANCEFIELD)
    float field = texture(picture, vUv).a;
    paint.a *= clamp((field - edge) / max(fwidth(field), 1e-4) + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    paint *= texture(picture, vUv);
#endif
#ifdef LIT
    paint.rgb = lit(paint.rgb);
#endif
    paint.rgb = mix(paint.rgb, dot(paint.rgb, vec3(0.299, 0.587, 0.114)) * sepia.rgb, sepia.a);
#ifdef SOLID
    result = vec4(paint.rgb, 1.0);
#else
    result = vec4(paint.rgb * paint.a, paint.a * covers);
#endif
}
#endif
