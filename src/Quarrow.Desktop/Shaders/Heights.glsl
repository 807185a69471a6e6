// Blurs the heights seen from above into the ground map's alpha, which spans -2 to 14.
VARYING vec2 place;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    place = vec2(position.x, -position.z) + 0.5;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D heights;
uniform vec4 toGround;
uniform float depthSpan;
out vec4 pixel;

void main()
{
    const int Taps = 16;
    const float Radius = 2.4, GoldenAngle = 2.39996;
    float sum = 0.0;
    for (int i = 0; i < Taps; i++)
    {
        float angle = float(i) * GoldenAngle;
        vec2 offset = vec2(cos(angle), sin(angle)) * Radius * (float(i) + 0.5) / float(Taps);

        // A mast hems the ground in no more than a hut does.
        sum += min((1.0 - texture(heights, place + offset * toGround.xy).r) * depthSpan, 6.5);
    }

    pixel = vec4(0.0, 0.0, 0.0, sum / float(Taps) / 16.0);
}
#endif
