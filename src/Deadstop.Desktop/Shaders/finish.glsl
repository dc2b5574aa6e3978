// Lays a finished picture on the screen: smooths it, hangs the backdrop behind it, and applies the camera's effects.
// A software renderer fetches a uniform anew for every few pixels, so the settings come by way of the corners.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

flat PASSED vec4 vTop, vBottom, vGlow;
flat PASSED mat3x4 vGrade;
flat PASSED vec2 vTexel;
flat PASSED float vVignette, vOpacity;
noperspective PASSED vec2 vUv, vPlace;

#ifdef VERTEX
uniform vec2 texel;
uniform vec4 viewport, top, bottom, glow;
uniform mat4 grade;
uniform float vignette, opacity;

void main()
{
    vUv = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
    vPlace = (vUv / texel - viewport.xy) / viewport.zw;
    vTop = top;
    vBottom = bottom;
    vGlow = glow;
    vGrade = mat3x4(grade);
    vTexel = texel;
    vVignette = vignette;
    vOpacity = opacity;
}
#else
uniform sampler2D picture, mask;
uniform float time, maskInverted;
out vec4 result;

const vec4 weights = vec4(0.299, 0.587, 0.114, 0.3);

vec4 at(vec2 uv) { return textureLod(picture, uv, 0.0); }

float noise(vec2 point) { return fract(52.9829189 * fract(dot(point, vec2(0.06711056, 0.00583715)))); }

#ifdef SMOOTHED
// Finds which way an edge runs from the pixel's four neighbours, and blurs along it: the straighter, the further.
// It reads whole pixels only, at a third of the cost of reading between them.
vec4 sharpOrSmoothed(vec2 uv)
{
    vec2 across = vec2(vTexel.x, 0.0), up = vec2(0.0, vTexel.y);
    vec4 here = at(uv);
    vec4 west = at(uv - across) - here, east = at(uv + across) - here;
    vec4 south = at(uv - up) - here, north = at(uv + up) - here;
    float level = abs(dot(north, weights)) + abs(dot(south, weights));
    float contrast = level + abs(dot(west, weights)) + abs(dot(east, weights));
    level /= contrast + 1e-5;

    vec2 reach = 2.0 * (level > 0.5 ? across : up);
    float straight = abs(level * 2.0 - 1.0);
    vec4 near = mix(north + south, west + east, level) * (0.33 - 0.12 * straight);
    vec4 far = (at(uv + reach) + at(uv - reach) - 2.0 * here) * (0.17 * straight);
    return here + (near + far) * clamp(contrast * 16.0 - 0.2, 0.0, 1.0);
}
#else
vec4 sharpOrSmoothed(vec2 uv) { return at(uv); }
#endif

void main()
{
    vec2 uv = vUv, place = vPlace;
#ifdef TELEVISION
    float tear = smoothstep(0.06, 0.0, abs(fract(place.y + time * 0.45) - 0.5));
    float line = floor(place.y * 240.0);
    uv.x += tear * 0.018 * (noise(vec2(line * 7.0, time * 900.0)) - 0.3) + sin(place.y * 22.0 + time * 9.0) * 0.0012;
#endif

    vec4 color = sharpOrSmoothed(uv);
    vec2 fromMiddle = place - 0.5;
    float outwards = dot(fromMiddle, fromMiddle) * 2.0;
    float halo = max(1.0 - outwards * 1.7, 0.0);
    color += (mix(vBottom, vTop, place.y) + vGlow * halo * halo) * (1.0 - color.a);

    vec3 graded = color * vGrade;
#ifdef MASKED
    graded = mix(color.rgb, graded, abs(textureLod(mask, uv, 0.0).a - maskInverted));
#endif
#ifdef REDANDGREY
    float redness = smoothstep(0.15, 0.35, graded.r - max(graded.g * 1.3, graded.b));
    graded = mix(vec3(dot(graded, weights.rgb)), graded, redness);
#endif
#ifdef TELEVISION
    graded = mix(graded, dot(graded, weights.rgb) * vec3(1.05, 1.1, 1.0), 0.5);
    graded *= 0.98 + 0.14 * sin(place.y * 1130.0);
    graded += (fract(sin(dot(vec2(floor(place.x * 420.0), line), vec2(12.9, 78.2)) + time) * 43758.5) - 0.5)
        * (0.1 + tear * 0.4) * color.a;
#endif
    graded *= 1.0 - vVignette * outwards * (0.4 + 0.6 * outwards);

    // A grain too fine to see breaks up the bands in dark gradients.
    result = vec4(graded + (noise(gl_FragCoord.xy) - 0.5) * (color.a / 255.0), color.a) * vOpacity;
}
#endif
