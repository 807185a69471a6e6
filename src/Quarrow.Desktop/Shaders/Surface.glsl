// Every model. All that can be is worked out for each corner, since without a graphics card pixels are dear. A faceted
// surface takes what depends on the facing from the last corner of each triangle, so that the triangles of a flat face
// may share their corners.
#ifdef FACETED
#define FACE flat VARYING
#else
#define FACE CENTROID VARYING
#endif
CENTROID VARYING vec4 paint;
FACE vec4 fillAndSun;
CENTROID VARYING vec4 shadowPlaceAndHaze;
CENTROID VARYING vec4 groundPlaceHeightAndLamps;
#ifdef FACETED
// What the facing adds: the lift off the surface in the shadow map, and the share of lamplight that it takes.
flat VARYING vec4 faceLift;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 colour;
layout(location = 2) in vec3 facing;
layout(location = 3) in vec4 traits;

// Close to a sine, and far cheaper.
vec2 wave(vec2 angle)
{
    vec2 share = fract(angle * 0.159154943) * 2.0 - 1.0;
    return 4.0 * share * (1.0 - abs(share));
}

void main()
{
    float glow = traits.x * darkness, unlit = traits.z;
#ifdef STILL_AIR
    // The wind rests: what sways stands in the shape it was made in, as its shadow does.
    gl_Position = toClip * vec4(position, 1.0);
#else
    float sway = traits.y;
    vec2 gust = wave(vec2(turning(210.0), turning(370.0)) + position.x * vec2(0.11, 0.23) + position.z * vec2(0.07, -0.19));
    gl_Position = toClip * vec4(position + vec3(0.22 * gust.x + 0.08 * gust.y, 0.0, 0.12 * gust.y) * sway, 1.0);
#endif

    // The sun wraps a little past the edge of a form, and a fill from the viewer's side keeps a shaded face in shape.
    vec3 normal = facing * inversesqrt(max(dot(facing, facing), 1e-20));
    float sun = clamp((dot(normal, towardsSun) + 0.12) / 1.12, 0.0, 1.0);
    vec3 fill = mix(bounceLight, skyLight, 0.5 + 0.5 * normal.y) * 0.62 + (skyLight + sunLight) * 0.07 * max(normal.z, 0.0);
    float lampsFacing = 0.75 + 0.25 * normal.y, lampsBelow = clamp(1.5 - position.y * 0.09, 0.0, 1.0);

    // What shines by itself takes no other light, and counts as standing high above whatever might hem it in.
    float shine = max(glow, unlit);
    fillAndSun = mix(vec4(fill, sun), vec4(mix(vec3(1.45, 1.15, 0.72), vec3(1.0), unlit), 0.0), shine);
#ifdef FACETED
    groundPlaceHeightAndLamps = vec4(groundPlaceOf(position), position.y + shine * 8.0, lampsBelow * (1.0 - shine));
    shadowPlaceAndHaze = vec4(shadowPlaceOf(position, vec3(0.0)), hazeAt(gl_Position.w));
    faceLift = vec4(mat3(toStillShadows) * (normal * shadowLift), lampsFacing);
#else
    groundPlaceHeightAndLamps = vec4(groundPlaceOf(position), position.y + shine * 8.0, lampsFacing * lampsBelow * (1.0 - shine));
    shadowPlaceAndHaze = vec4(shadowPlaceOf(position, normal), hazeAt(gl_Position.w));
#endif

    // Colours pale after dark, so that the moon can turn grass blue and a fire can turn it gold.
    float paling = 0.38 * darkness * darkness * (1.0 - shine);
    paint = vec4(mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.35, 0.5, 0.15))), paling), colour.a);
}
#else
#ifdef FACETED
#define LAMP_SHARE (groundPlaceHeightAndLamps.w * faceLift.w)
#define SUN_PLACE (shadowPlaceAndHaze.xyz + faceLift.xyz)
#else
#define LAMP_SHARE groundPlaceHeightAndLamps.w
#define SUN_PLACE shadowPlaceAndHaze.xyz
#endif

// The surface's colour, given its texel of the ground map and the share of the sun that reaches it.
vec3 lit(vec4 around, float sun)
{
    float hemmedIn = clamp((around.a * 16.0 - 2.15 - groundPlaceHeightAndLamps.z) * 0.36, 0.0, 1.0);
    vec3 lamps = lampLight(around) * LAMP_SHARE;

    // Lamplight pushes the blue of the night aside; added to it, it would be pink.
    vec3 light = fillAndSun.rgb * (1.0 - 0.42 * hemmedIn);
    light += sunLight * (fillAndSun.a * (0.04 + 0.98 * sun) * (1.0 - 0.17 * hemmedIn));
    light.b *= 1.0 - 0.65 * min(lamps.r * 1.3, 1.0);
    vec3 colour = paint.rgb * sqrt(max(light + lamps, 0.0));

    // Highlights roll off rather than clip.
    vec3 over = clamp(colour - 0.88, 0.0, 0.24);
    colour = min(colour, 0.88) + over * (1.0 - over * 2.08);
    return mix(colour, hazeColour, shadowPlaceAndHaze.w);
}

#ifdef RECORDS_SHADE
layout(location = 1) out vec4 shadowPlace;
#endif

void main()
{
    vec4 around = texture(ground, groundPlaceHeightAndLamps.xy);
    pixel = vec4(lit(around, sunshine(SUN_PLACE)), paint.a);
#ifdef RECORDS_SHADE
    pixel.rgb = (lit(around, 0.0) + 0.002) / (pixel.rgb + 0.002);
    shadowPlace = vec4(shadowPlaceAndHaze.xyz, 1.0);
#endif
}
#endif
