// The images and letters of the interface, given in window pixels. Colours leave multiplied by their alpha.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

flat PASSED vec4 vColor, vSepia;
flat PASSED float vEdge, vFieldPerUv;
PASSED vec2 vUv;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 sepia;
layout(location = 4) in float edge;
uniform vec2 screenSize;
uniform float fieldPerUv;

void main()
{
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
    vUv = uv;
    vColor = color;
    vSepia = sepia;
    vEdge = edge;
    vFieldPerUv = fieldPerUv;
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
out vec4 result;

void main()
{
    vec4 paint = vColor;
#if defined(TEXT)
    // The field's own slope vanishes in the middle of a thin stroke; that of the coordinates does not.
    float fieldPerPixel = (length(dFdx(vUv)) + length(dFdy(vUv))) * 0.5 * vFieldPerUv;
    float fromRim = max(vEdge, fieldPerPixel * 0.5);
    paint.a *= clamp((texture(picture, vUv).a - fromRim) / fieldPerPixel + 0.5, 0.0, 1.0);
#elif defined(IMAGE)
    // The nearest smaller picture would often be coarser than the screen, so lean towards the larger.
    paint *= texture(picture, vUv, -0.45);
#endif
    paint.rgb = mix(paint.rgb, dot(paint.rgb, vec3(0.299, 0.587, 0.114)) * vSepia.rgb, vSepia.a);
    result = vec4(paint.rgb * paint.a, paint.a);
}
#endif
