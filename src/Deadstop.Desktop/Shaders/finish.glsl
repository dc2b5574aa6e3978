// Lays a finished picture on the screen: smooths it, hangs the backdrop behind it, and applies the camera's effects.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture, mask;
uniform vec2 texel;
uniform vec4 viewport, top, bottom, glow;
uniform mat4 grade;
uniform float vignette, opacity, time, maskInverted;
out vec4 result;

const vec4 weights = vec4(0.299, 0.587, 0.114, 0.3);

vec4 at(vec2 uv) { return textureLod(picture, uv, 0.0); }

float noise(vec2 point) { return fract(52.9829189 * fract(dot(point, vec2(0.06711056, 0.00583715)))); }

#ifdef SMOOTHED
// Finds which way an edge runs from the brightness at the pixel's four corners, and blurs along it.
vec4 sharpOrSmoothed(vec2 uv)
{
    vec2 d = texel * 0.5;
    float nw = dot(at(uv + vec2(-d.x, d.y)), weights), ne = dot(at(uv + d), weights);
    float sw = dot(at(uv - d), weights), se = dot(at(uv + vec2(d.x, -d.y)), weights);
    vec2 along = vec2((nw + ne) - (sw + se), (nw + sw) - (ne + se));
    float contrast = length(along);
    along *= smoothstep(0.015, 0.09, contrast) / (contrast + 1e-5);
    along *= texel * mix(1.25, 0.5, min(abs(along.x * along.y) * 3.0, 1.0));
    return (at(uv + along) + at(uv - along)) * 0.5;
}
#else
vec4 sharpOrSmoothed(vec2 uv) { return at(uv); }
#endif

void main()
{
    vec2 uv = gl_FragCoord.xy * texel;
    vec2 place = (gl_FragCoord.xy - viewport.xy) / viewport.zw;
#ifdef TELEVISION
    float tear = smoothstep(0.06, 0.0, abs(fract(place.y + time * 0.45) - 0.5));
    float line = floor(place.y * 240.0);
    uv.x += tear * 0.018 * (noise(vec2(line * 7.0, time * 900.0)) - 0.3) + sin(place.y * 22.0 + time * 9.0) * 0.0012;
#endif

    vec4 color = sharpOrSmoothed(uv);
    vec2 fromMiddle = place - 0.5;
    float outwards = dot(fromMiddle, fromMiddle) * 2.0;
    float halo = max(1.0 - outwards * 1.7, 0.0);
    color += (mix(bottom, top, place.y) + glow * halo * halo) * (1.0 - color.a);

    vec3 graded = (color * grade).rgb;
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
    graded *= 1.0 - vignette * outwards * (0.4 + 0.6 * outwards);

    // A grain too fine to see breaks up the bands in dark gradients.
    result = vec4(graded + (noise(gl_FragCoord.xy) - 0.5) * (color.a / 255.0), color.a) * opacity;
}
#endif
