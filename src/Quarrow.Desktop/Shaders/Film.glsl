// Puts the 3D view on the window: smooths edges that were drawn with one sample, and darkens the corners a little.
VARYING vec2 place;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    place = vec2(position.x, -position.z) + 0.5;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
#ifdef SAMPLES
uniform sampler2DMS picture;
#else
uniform sampler2D picture;
#endif
uniform vec3 texel;
out vec4 pixel;

#ifndef SAMPLES
vec3 at(vec2 offset)
{
    return texture(picture, place + offset * texel.xy).rgb;
}
#endif

void main()
{
#ifdef SAMPLES
    // The film is as large as the window: each pixel is the mean of its own samples.
    vec3 colour = vec3(0.0);
    for (int taken = 0; taken < SAMPLES; taken++)
    {
        colour += texelFetch(picture, ivec2(gl_FragCoord.xy), taken).rgb;
    }

    colour /= float(SAMPLES);
#else
    vec3 colour = at(vec2(0.0));
#endif
#if EDGE_TAPS == 2
    // Blurs along an edge, whose direction comes free with the neighbouring pixels.
    float brightness = colour.r + colour.g;
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    along *= 0.6 / max(max(abs(along.x), abs(along.y)), 0.05);
    colour = mix(colour, 0.5 * (at(along) + at(-along)), 0.6);
#elif EDGE_TAPS == 6
    // Blurs along an edge and sharpens across it.
    const vec3 Brightness = vec3(0.35, 0.5, 0.15);
    vec3 a = at(vec2(-0.5, -0.5)), b = at(vec2(0.5, -0.5)), c = at(vec2(-0.5, 0.5)), d = at(vec2(0.5, 0.5));
    vec2 along = vec2(dot(a + b - c - d, Brightness), dot(b + d - a - c, Brightness));
    float contrast = length(along);
    along *= 0.8 / max(max(abs(along.x), abs(along.y)), 0.03);
    vec3 smoothed = mix(colour, 0.5 * (at(along) + at(-along)), 0.56 * smoothstep(0.02, 0.1, contrast));
    colour = smoothed + 0.7 * (smoothed - 0.25 * (a + b + c + d));
#endif
    vec2 fromCentre = place - 0.5;
    float spread = dot(fromCentre, fromCentre);
    pixel = vec4(colour * (1.0 - spread * spread * vec3(0.55, 0.5, 0.36)), 1.0);
}
#endif
