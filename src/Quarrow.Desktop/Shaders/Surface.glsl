// Every model. The last part of the point is the glow, and that of the normal says how unlit the surface is.
VARYING vec4 paint;
VARYING vec4 point;
VARYING vec4 facing;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 colour;
layout(location = 2) in vec3 normal;
layout(location = 3) in vec4 traits;

// Close to a sine, and far cheaper without a graphics card.
vec2 wave(vec2 angle)
{
    vec2 share = fract(angle * 0.159154943) * 2.0 - 1.0;
    return 4.0 * share * (1.0 - abs(share));
}

void main()
{
    vec2 gust = wave(vec2(turning(210.0), turning(370.0)) + position.x * vec2(0.11, 0.23) + position.z * vec2(0.07, -0.19));
    vec3 swayed = position + vec3(0.22 * gust.x + 0.08 * gust.y, 0.0, 0.12 * gust.y) * traits.y;
    paint = colour;
    point = vec4(position, traits.x * darkness);
    facing = vec4(normal * inversesqrt(max(dot(normal, normal), 1e-20)), traits.z);
    gl_Position = toClip * vec4(swayed, 1.0);
}
#else
void main()
{
    vec3 normal = facing.xyz * inversesqrt(max(dot(facing.xyz, facing.xyz), 1e-6));
    vec4 around = surroundings(point.xyz);
    float open = 1.0 - 0.42 * smoothstep(0.1, 3.2, around.a - point.y);

    // The light wraps a little past the edge of a form, which keeps it soft and round.
    float sun = clamp((dot(normal, towardsSun) + 0.12) / 1.12, 0.0, 1.0);
    sun *= mix(0.1, 1.0, sunshine(point.xyz, normal));
    vec3 light = sunLight * sun * (0.6 + 0.42 * open);
    light += mix(bounceLight, skyLight, 0.5 + 0.5 * normal.y) * 0.62 * open;

    // A fill from the viewer's side, so that a face turned from the sun still shows its shape.
    light += (skyLight + sunLight) * 0.07 * max(normal.z, 0.0);
    light += around.rgb * (0.75 + 0.25 * normal.y) * clamp(1.5 - point.y * 0.09, 0.0, 1.0);
    light = mix(light, vec3(1.35), point.w);

    // Colours pale after dark, so that the moon can turn grass blue and a fire can turn it gold.
    vec3 colour = mix(paint.rgb, vec3(dot(paint.rgb, vec3(0.35, 0.5, 0.15))), 0.42 * max(darkness * darkness - point.w, 0.0));
    colour *= sqrt(max(light, 0.0));

    // Highlights roll off rather than clip.
    vec3 over = max(colour - 0.86, 0.0);
    colour += over / (1.0 + over * 5.0) - over;
    pixel = vec4(hazed(mix(colour, paint.rgb, facing.w)), paint.a);
}
#endif
