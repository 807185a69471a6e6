// The sea: a flat sheet whose depth, swell, foam and glints are all painted.
VARYING vec3 point;
VARYING vec3 shadowPlace;

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform vec4 sheet;

void main()
{
    point = sheet.xyz + position * sheet.w;
    shadowPlace = shadowPlaceOf(point, vec3(0.0, 1.0, 0.0));
    gl_Position = toClip * vec4(point, 1.0);
}
#elif defined(LAID)
// What the sea shader worked out for each pixel, where the kept picture let the sea show.
uniform sampler2D worked;

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy), last = textureSize(worked, 0) - 1;
    vec4 colour = texelFetch(worked, here, 0);

    // Where the pixel's centre showed something kept, the sea may still show at its other samples: the nearest
    // neighbour where it was worked out stands in for it.
    vec4 left = texelFetch(worked, max(here - ivec2(1, 0), ivec2(0)), 0), right = texelFetch(worked, min(here + ivec2(1, 0), last), 0);
    vec4 below = texelFetch(worked, max(here - ivec2(0, 1), ivec2(0)), 0), above = texelFetch(worked, min(here + ivec2(0, 1), last), 0);
    colour = colour.a > 0.0 ? colour : left.a > 0.0 ? left : right.a > 0.0 ? right : below.a > 0.0 ? below : above;
    pixel = colour;
}
#else
uniform sampler2D shore, ripples;
uniform vec4 toShore;
uniform vec3 shallow, deep, foam, slide;

// 1 within a width of zero and 0 beyond, with an edge one pixel wide.
float band(float value, float width, float blur)
{
    return clamp((width - abs(value)) / blur + 0.5, 0.0, 1.0) * min(1.0, 2.0 * width / blur);
}

void main()
{
    vec2 place = point.xz * toShore.xy + toShore.zw;
    vec2 beyond = max(abs(place - 0.5) - 0.5, 0.0) / toShore.xy;
    float offshore = texture(shore, place).r + beyond.x + beyond.y;
    float blur = max(fwidth(point.z), 0.02) * 1.2;

    vec4 slow = texture(ripples, point.xz * vec2(0.0052, 0.0085) + clock * vec2(0.002, 0.003));
    vec4 quick = texture(ripples, point.xz * vec2(0.017, 0.024) + slide.xy + slow.rg * 0.07 - clock * vec2(0.005, -0.004));

    // Colour by depth, with the swell as broad, slow bands of light.
    float depth = max(offshore + (slow.r - 0.5) * min(offshore, 14.0), 0.0);
    float deepness = 1.0 - exp(-depth * depth / (depth + 9.0) * 0.062);
    vec3 colour = mix(shallow, deep, deepness);
    float swell = sin(point.z * 0.2 + point.x * 0.06 + slow.r * 9.0 + turning(130.0));
    colour *= 1.0 + 0.022 * swell + 0.09 * (quick.g + slow.g - 1.0);

    // A net of light over the shallows, and glints on the crests further out.
    float sun = sunshine(shadowPlace);
    float net = smoothstep(0.62, 1.0, quick.b) * (0.03 + 0.2 * (1.0 - deepness)) * smoothstep(0.25, 0.7, slow.g);
    float glint = smoothstep(0.0, 0.1, quick.a * (0.35 + slow.g + 0.12 * swell) - 0.76) * deepness;
    colour = mix(colour, foam, (net + 0.7 * glint) * sun);

    // The surf breathes at the waterline, and thin breakers roll in towards it.
    float ragged = offshore + (quick.g - 0.5) * 1.3;
    float surf = band(max(ragged, 0.0), 0.95 + 0.4 * sin(turning(170.0) + slow.r * 14.0), blur);
    float roll = (fract(ragged / 4.2 + clock * 0.13 + slow.r * 1.5) - 0.5) * 4.2;
    float near = smoothstep(8.5, 1.5, offshore);
    float breaker = band(roll, 0.4 * near * smoothstep(0.3, 0.6, slow.g * 0.5 + quick.r * 0.5), blur) * near;
    float white = max(surf * 0.92, breaker * 0.75);
    colour = mix(colour, foam, white);

    colour *= mix(mix(vec3(0.72, 0.8, 0.88), vec3(0.88), darkness), vec3(1.0), sun);
    colour = sqrt(colour * colour + lampLight(texture(ground, groundPlaceOf(point))) * (0.14 + 0.4 * quick.b * quick.g + 0.5 * white));
    pixel = vec4(mix(colour, hazeColour, hazeAt(1.0 / gl_FragCoord.w)), max(white, mix(0.5, 1.0, smoothstep(0.0, 4.0, offshore))));
}
#endif
