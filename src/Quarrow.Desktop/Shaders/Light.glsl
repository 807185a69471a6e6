// What surfaces and the sea share. Light is summed in linear terms, for which the square of a colour stands.
uniform mat4 toClip, toStillShadows, toMoverShadows;
uniform vec3 eye, towardsSun, sunLight, skyLight, bounceLight, hazeColour;
uniform vec4 toGround;
uniform float farthest, clock, darkness;

// The still map's texel and the movers' in world units, and the still map's in its own.
uniform vec3 shadowTexels;

// An angle that turns so many times in 1,000 seconds, after which the clock wraps.
float turning(float times)
{
    return clock * times * 0.00628318531;
}

#ifndef VERTEX
uniform sampler2DShadow stillShadows, moverShadows;
uniform sampler2D ground;
out vec4 pixel;

// The share of the sun that reaches a point. The point is lifted off its surface, which must not shade itself.
float sunshine(vec3 point, vec3 normal)
{
    vec3 still = (toStillShadows * vec4(point + normal * shadowTexels.x * 1.2, 1.0)).xyz;
    vec3 mover = (toMoverShadows * vec4(point + normal * shadowTexels.y, 1.0)).xyz;
#if SHADOW_TAPS == 1
    float open = texture(stillShadows, still);
#else
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowTexels.z, b = vec3(-a.y, a.x, 0.0);
    float open = 0.25 * (texture(stillShadows, still + a) + texture(stillShadows, still - a)
        + texture(stillShadows, still + b) + texture(stillShadows, still - b));
#endif
    return open * texture(moverShadows, mover);
}

// The lamps' light at a point, and in alpha the height of what surrounds it.
vec4 surroundings(vec3 point)
{
    vec4 texel = texture(ground, point.xz * toGround.xy + toGround.zw);
    return vec4(texel.rgb * darkness * 3.2, texel.a * 16.0 - 2.0);
}

vec3 hazed(vec3 colour)
{
    float depth = 1.0 / gl_FragCoord.w;
    float haze = max(clamp((depth - 420.0) * 0.0011, 0.0, 0.4), smoothstep(0.55, 1.0, depth / farthest));
    return mix(colour, hazeColour, haze);
}
#endif
