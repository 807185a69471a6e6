// The movers' shadows on the backdrop, as a factor for its colours.
#ifndef VERTEX
uniform sampler2D shares, places;
uniform sampler2DShadow moverShadows;
uniform vec4 toMoverShadows;

// How far the kept picture reaches past each side of the view.
uniform float margin;
out vec4 pixel;

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy) + int(margin);
    vec3 place = texelFetch(places, here, 0).xyz;
    float open = texture(moverShadows, vec3(place.xy * toMoverShadows.xy + toMoverShadows.zw, place.z));
    if (open > 0.99)
    {
        discard;
    }

    vec3 share = texelFetch(shares, here, 0).rgb;
    pixel = vec4(sqrt(mix(share * share, vec3(1.0), open)), 1.0);
}
#endif
