// The kept picture of what stands still, as the camera sees it after moving without turning. Each pixel looks for the
// kept pixel that the camera now sees there. The kept picture reaches past the film's sides, by the margin.
#ifndef VERTEX
uniform sampler2D colours, depths;

// For each square of the kept picture, the largest jump in depth and the nearest depth in it and the squares around it.
// The side of a square is two to the power of SQUARE_SHIFT: a kept pixel finds its square by a shift, where a division
// would be worked out one pixel at a time.
uniform sampler2D jumps;

// The camera has moved without turning, so a kept pixel u from the middle of the picture, whose depth is z, is seen
// now at (u - f t_across / z) / (1 - t_along / z) from the middle of the film. Here, f times the move across and the
// move along the view; the middles of the kept picture and of the film, in pixels.
uniform vec3 move;
uniform vec4 middles;

// For a value d of the depth buffer, 1 / z is x - y d, which is 1 / far where nothing was kept; and d is z - w / z.
uniform vec4 depthScale;

// 1 / z where a kept pixel's ray meets the sea, for each pixel across and up from the middle, and at the middle. The
// sea lies under all that was kept and is drawn on the film later.
uniform vec3 sea;

// How far the middle of the view has moved on the film since the picture was kept, and the margin; the film's size.
uniform vec3 shift, film;

// How many pixels one kept pixel can have moved past another at most since the picture was kept, for each step between
// their depths; and how far the depth must jump between two kept pixels for the nearer to have moved over the farther
// by a part of a pixel.
uniform vec3 parallax;
#ifdef MOVER_SHADOWS
uniform sampler2D shares, places;
uniform sampler2DShadow moverShadows;
uniform vec4 toMoverShadows;
#endif
out vec4 pixel;

// Where on the film the middle of a kept pixel is seen now and its depth, and the depth that was kept there.
// Where nothing was kept, the sea is seen: that pixel stands for the sea, so that what rises from it moves past it as it
// should.
vec4 seenNow(ivec2 kept)
{
    vec2 across = vec2(kept) + 0.5 - middles.xy;
    float depth = texelFetch(depths, kept, 0).r;
    float onSea = dot(vec3(across, 1.0), sea);
    float farthest = depthScale.x - depthScale.y;
    float closeness = depth < 1.0 ? depthScale.x - depth * depthScale.y : (onSea > farthest && onSea < depthScale.x ? onSea : farthest);
    float stretch = 1.0 / (1.0 - move.z * closeness);
    return vec4((across - move.xy * closeness) * stretch + middles.zw, depthScale.z - depthScale.w * closeness * stretch, depth);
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

// The largest jump in depth and the nearest depth within a square's side of a kept pixel, and perhaps a little further.
vec2 jumpBeside(ivec2 kept)
{
    vec4 there = texelFetch(jumps, min(kept >> SQUARE_SHIFT, textureSize(jumps, 0) - 1), 0);
    return vec2(dot(there.xy, vec2(65280.0, 255.0)), dot(there.zw, vec2(65280.0, 255.0))) / 65535.0;
}

// The loops below are loops rather than branches so that pixels that need none of their work skip it.
void main()
{
    vec2 size = vec2(textureSize(depths, 0));
    ivec2 last = ivec2(size) - 1;
    vec2 here = gl_FragCoord.xy;

    // What stands high moves a little more than the ground does; a few steps find it, and a step that lands where the
    // last one did ends the search.
    ivec2 kept = clamp(ivec2(floor(here + shift.z - shift.xy)), ivec2(0), last);
    vec4 seen = seenNow(kept);
    ivec2 next = clamp(ivec2(floor(vec2(kept) + 0.5 + here - seen.xy)), ivec2(0), last);
    for (int step = 1; step < 3 && next != kept; step++)
    {
        kept = next;
        seen = seenNow(kept);
        next = clamp(ivec2(floor(vec2(kept) + 0.5 + here - seen.xy)), ivec2(0), last);
    }

    // What stands nearer moves further, and may have come over the surface found: it was kept a few pixels back along
    // the way that the picture moves. The nearest surface that is seen here now wins, if it is plainly another one: the
    // depth of the same surface changes a little from one pixel to the next, and one that is off by nearly a pixel
    // must not win over one that fits. Only where the depth jumps close by can anything have come over, and the search
    // reaches only as far as the nearest surface beside this one can have moved past it.
    vec2 back = -shift.xy / max(length(shift.xy), 1.0);
    bool found = all(lessThanEqual(abs(here - seen.xy), vec2(0.75)));
    float keptDepth = seen.w;
    vec2 beside = jumpBeside(kept);
    bool overtaken = beside.x >= parallax.y;
    float farthestReach = overtaken ? min(8.0, ceil(max(keptDepth - beside.y, 0.0) * parallax.x) + 1.0) : 0.0;
    if (!overtaken && keptDepth >= 1.0)
    {
        // The sea, and nothing has risen over it.
        discard;
    }

    for (float reach = 1.0; reach <= farthestReach; reach += 1.0)
    {
        ivec2 nearer = clamp(ivec2(floor(vec2(kept) + 0.5 + back * reach)), ivec2(0), last);
        if (texelFetch(depths, nearer, 0).r > keptDepth - 1.5e-4)
        {
            continue;
        }

        vec4 there = seenNow(nearer);
        if (all(lessThanEqual(abs(here - there.xy), vec2(0.75))) && (!found || there.z < seen.z - 1.5e-4))
        {
            kept = nearer;
            seen = there;
            found = true;
        }
    }

    // Out from behind something, by a pixel or two: the farthest kept surface beside it stands for what was hidden.
    ivec2 farthest = kept;
    float deepest = seen.w;
    for (float reach = -3.0; !found && reach <= 3.0; reach += 1.0)
    {
        ivec2 aside = clamp(ivec2(floor(vec2(kept) + 0.5 + back * reach)), ivec2(0), last);
        float there = texelFetch(depths, aside, 0).r;
        farthest = there > deepest ? aside : farthest;
        deepest = max(deepest, there);
    }

    vec2 off = here - seen.xy;
    for (int once = found ? 1 : 0; once < 1; once++)
    {
        kept = farthest;
        seen = seenNow(kept);
        off = vec2(0.0);
    }

    // Where nothing was kept, the film stays empty for the sea.
    if (seen.w >= 1.0)
    {
        discard;
    }

    // Read between the kept pixels, but leaning to the nearest, so that fine lines keep their strength. Out from behind
    // something, there is nothing to read between.
    vec2 at = vec2(kept) + 0.5 + off;
    vec2 corner = floor(at - 0.5);
    vec2 lean = smoothstep(0.25, 0.75, at - 0.5 - corner);
    vec3 colour = texture(colours, (corner + 0.5 + lean) / size).rgb;

#ifdef MOVER_SHADOWS
    vec3 place = texelFetch(places, kept, 0).xyz;
    float open = texture(moverShadows, vec3(place.xy * toMoverShadows.xy + toMoverShadows.zw, place.z));
    for (int once = open > 0.99 ? 1 : 0; once < 1; once++)
    {
        vec3 share = texelFetch(shares, kept, 0).rgb;
        colour *= sqrt(mix(share * share, vec3(1.0), open));
    }
#endif
    pixel = vec4(colour, 1.0);

    // The depth at this pixel's middle rather than at the kept one's, or what lies flat on a surface would sink into it.
    gl_FragDepth = seen.z + slope(kept, ivec2(1, 0), seen.w, size) * off.x + slope(kept, ivec2(0, 1), seen.w, size) * off.y;
}
#endif
