// The kept picture of what stands still, as the camera sees it after moving without turning. Each pixel looks for the
// kept pixel that the camera now sees there. The kept picture reaches past the film's sides, by the margin.
#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    gl_Position = vec4(position.x * 2.0, position.z * -2.0, 0.0, 1.0);
}
#else
uniform sampler2D colours, depths;

// From the clip space of the kept picture to the world, and from the world to this frame's clip space.
uniform mat4 keptToWorld, toClip;

// The height of the sea, which lies under all that was kept and is drawn on the film later.
uniform float seaLevel;

// How far the middle of the view has moved on the film since the picture was kept, and the margin; the film's size.
uniform vec3 shift, film;
#ifdef MOVER_SHADOWS
uniform sampler2D shares, places;
uniform sampler2DShadow moverShadows;
uniform vec4 toMoverShadows;
#endif
out vec4 pixel;

// Where on the film the middle of a kept pixel is seen now, and its depth.
// Where nothing was kept, the sea is seen: that pixel stands for the sea, so that what rises from it moves past it as it
// should.
vec3 seenNow(ivec2 kept, vec2 size)
{
    vec2 across = (vec2(kept) + 0.5) / size * 2.0 - 1.0;
    float depth = texelFetch(depths, kept, 0).r;
    vec4 point = keptToWorld * vec4(across, depth * 2.0 - 1.0, 1.0);
    if (depth >= 1.0)
    {
        vec4 nearest = keptToWorld * vec4(across, -1.0, 1.0);
        vec3 from = nearest.xyz / nearest.w, to = point.xyz / point.w;
        float share = (seaLevel - from.y) / (to.y - from.y);
        point = vec4(mix(from, to, share > 0.0 && share < 1.0 ? share : 1.0), 1.0);
    }

    vec4 now = toClip * point;
    return (now.xyz / now.w * 0.5 + 0.5) * vec3(film.xy, 1.0);
}

// How the depth changes from one kept pixel to the next along a side, taken on the side where it changes less, which is
// where the same surface goes on. The camera has moved so little that it changes as much from one pixel to the next now.
float slope(ivec2 kept, ivec2 side, float depth, vec2 size)
{
    ivec2 last = ivec2(size) - 1;
    float ahead = texelFetch(depths, min(kept + side, last), 0).r - depth;
    float behind = depth - texelFetch(depths, max(kept - side, ivec2(0)), 0).r;
    return abs(ahead) < abs(behind) ? ahead : behind;
}

void main()
{
    vec2 size = vec2(textureSize(depths, 0));
    ivec2 last = ivec2(size) - 1;
    vec2 here = gl_FragCoord.xy;

    // What stands high moves a little more than the ground does; a few steps find it.
    vec2 guess = here + shift.z - shift.xy;
    ivec2 kept = ivec2(0);
    vec3 seen = vec3(0.0);
    for (int step = 0; step < 3; step++)
    {
        kept = clamp(ivec2(floor(guess)), ivec2(0), last);
        seen = seenNow(kept, size);
        guess = vec2(kept) + 0.5 + here - seen.xy;
    }

    // What stands nearer moves further, and may have come over the surface found: it was kept a few pixels back along
    // the way that the picture moves. The nearest surface that is seen here now wins, if it is plainly another one: the
    // depth of the same surface changes a little from one pixel to the next, and one that is off by nearly a pixel
    // must not win over one that fits.
    vec2 back = -shift.xy / max(length(shift.xy), 1.0);
    bool found = all(lessThanEqual(abs(here - seen.xy), vec2(0.75)));
    float keptDepth = texelFetch(depths, kept, 0).r;
    for (float reach = 1.0; reach <= 8.0; reach += 1.0)
    {
        ivec2 nearer = clamp(ivec2(floor(vec2(kept) + 0.5 + back * reach)), ivec2(0), last);
        if (texelFetch(depths, nearer, 0).r > keptDepth - 1.5e-4)
        {
            continue;
        }

        vec3 there = seenNow(nearer, size);
        if (all(lessThanEqual(abs(here - there.xy), vec2(0.75))) && (!found || there.z < seen.z - 1.5e-4))
        {
            kept = nearer;
            seen = there;
            found = true;
        }
    }

    vec3 colour;
    vec2 off = here - seen.xy;
    if (!found)
    {
        // Out from behind something, by a pixel or two: the farthest kept surface beside it stands for what was hidden.
        ivec2 farthest = kept;
        float depth = texelFetch(depths, kept, 0).r;
        for (float reach = -3.0; reach <= 3.0; reach += 1.0)
        {
            ivec2 beside = clamp(ivec2(floor(vec2(kept) + 0.5 + back * reach)), ivec2(0), last);
            float there = texelFetch(depths, beside, 0).r;
            farthest = there > depth ? beside : farthest;
            depth = max(depth, there);
        }

        kept = farthest;
        seen = seenNow(kept, size);
        off = vec2(0.0);
        colour = texelFetch(colours, kept, 0).rgb;
    }
    else
    {
        // Read between the kept pixels, but leaning to the nearest, so that fine lines keep their strength.
        vec2 at = vec2(kept) + 0.5 + off;
        vec2 corner = floor(at - 0.5);
        vec2 lean = smoothstep(0.25, 0.75, at - 0.5 - corner);
        colour = texture(colours, (corner + 0.5 + lean) / size).rgb;
    }

    // Where nothing was kept, the film stays empty for the sea.
    if (texelFetch(depths, kept, 0).r >= 1.0)
    {
        discard;
    }

#ifdef MOVER_SHADOWS
    vec3 place = texelFetch(places, kept, 0).xyz;
    float open = texture(moverShadows, vec3(place.xy * toMoverShadows.xy + toMoverShadows.zw, place.z));
    vec3 share = texelFetch(shares, kept, 0).rgb;
    colour *= sqrt(mix(share * share, vec3(1.0), open));
#endif
    pixel = vec4(colour, 1.0);

    // The depth at this pixel's middle rather than at the kept one's, or what lies flat on a surface would sink into it.
    float depth = texelFetch(depths, kept, 0).r;
    gl_FragDepth = seen.z + slope(kept, ivec2(1, 0), depth, size) * off.x + slope(kept, ivec2(0, 1), depth, size) * off.y;
}
#endif
