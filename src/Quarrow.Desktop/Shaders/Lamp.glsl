// One lamp's pool of light in the ground map. The colour's alpha is a quarter of the lamp's strength.
VARYING vec2 fromCentre;
VARYING vec3 light;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 colour;
layout(location = 2) in vec3 normal;
uniform vec4 toGround;

void main()
{
    fromCentre = sign(normal.xz);
    light = colour.rgb * colour.rgb * colour.a * 2.4;
    gl_Position = vec4((position.xz * toGround.xy + toGround.zw) * 2.0 - 1.0, 0.0, 1.0);
}
#else
out vec4 pixel;

void main()
{
    float spread = dot(fromCentre, fromCentre);
    float rim = max(0.0, 1.0 - spread);
    pixel = vec4(1.0 - exp(-light * rim * rim / (1.0 + 3.0 * spread)), 0.0);
}
#endif
