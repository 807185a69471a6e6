// What surfaces and the sea share. Light is summed in linear terms, for which the square of a colour stands.
uniform mat4 toClip, toStillShadows;
uniform vec3 towardsSun, sunLight, skyLight, bounceLight, hazeColour;
uniform vec4 toGround, toMoverShadows;
uniform float farthest, clock, darkness, lampStrength, shadowLift;

// The first read's offset in the shadow map, how many reads there are, and the weight of each.
uniform vec4 shadowTaps;

// An angle that turns so many times in 1,000 seconds, after which the clock wraps.
float turning(float times)
{
    return clock * times * 0.00628318531;
}

// The point is lifted off its surface, which must not shade itself.
vec3 shadowPlaceOf(vec3 point, vec3 normal)
{
    return (toStillShadows * vec4(point + normal * shadowLift, 1.0)).xyz;
}

vec2 groundPlaceOf(vec3 point)
{
    return point.xz * toGround.xy + toGround.zw;
}

float hazeAt(float depth)
{
    return max(clamp((depth - 420.0) * 0.0011, 0.0, 0.4), smoothstep(0.55, 1.0, depth / farthest));
}

#ifndef VERTEX
uniform sampler2DShadow stillShadows, moverShadows;
uniform sampler2D ground;
layout(location = 0) out vec4 pixel;

// The share of the sun that reaches a place in the shadow map.
float sunshine(vec3 place)
{
    float open = 0.0, tap = 0.0;
    vec2 offset = shadowTaps.xy;
    do
    {
        open += texture(stillShadows, vec3(place.xy + offset, place.z));
        offset = vec2(-offset.y, offset.x);
    }
    while (++tap < shadowTaps.z);
#ifdef MOVER_SHADOWS
    open *= texture(moverShadows, vec3(place.xy * toMoverShadows.xy + toMoverShadows.zw, place.z));
#endif
    return open * shadowTaps.w;
}

vec3 lampLight(vec4 groundTexel)
{
    return groundTexel.rgb * lampStrength;
}
#endif
