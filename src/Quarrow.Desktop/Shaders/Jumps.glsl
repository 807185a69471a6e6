// For each square of the kept picture, the largest step in depth from one pixel to the next where the depth jumps rather
// than goes on as it did, and the nearest depth: where one surface stands before another, carrying the picture must
// look for what has come over what, and how far depends on how much nearer it stands. Each is written in 16 bits, the
// jump rounded up and the depth down. With SPREAD, each square takes the largest jump and the nearest depth of the
// squares around it, so that a pixel finds what stands within a square's side of it in its own square.
#ifndef VERTEX
out vec4 pixel;
#ifdef SPREAD
uniform sampler2D squares;

void main()
{
    ivec2 last = textureSize(squares, 0) - 1;
    vec4 most = vec4(0.0, 0.0, 1.0, 1.0);
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
        {
            vec4 there = texelFetch(squares, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), last), 0);
            float jump = dot(there.xy, vec2(65280.0, 255.0)), depth = dot(there.zw, vec2(65280.0, 255.0));
            float mostJump = dot(most.xy, vec2(65280.0, 255.0)), nearest = dot(most.zw, vec2(65280.0, 255.0));
            most = vec4(jump > mostJump ? there.xy : most.xy, depth < nearest ? there.zw : most.zw);
        }
    }

    pixel = most;
}
#else
uniform sampler2D depths;

// The side of a square, in kept pixels.
uniform float side;

float depthAt(ivec2 at)
{
    return texelFetch(depths, clamp(at, ivec2(0), textureSize(depths, 0) - 1), 0).r;
}

// The steps along a row or a column that start in the square, each beside the steps before and after it: a step counts
// as a jump where it is more than four times either, which a bend in a surface is not.
vec2 largestJump(ivec2 corner, ivec2 along, ivec2 across)
{
    float largest = 0.0, nearest = 1.0;
    for (int line = 0; line < int(side); line++)
    {
        ivec2 start = corner + across * line;
        float a = depthAt(start - along), b = depthAt(start), c = depthAt(start + along), d = depthAt(start + along * 2);
        for (int i = 0; i < int(side); i++)
        {
            float before = b - a, step = c - b, after = d - c;
            largest = abs(step) > 4.0 * max(abs(before), abs(after)) ? max(largest, abs(step)) : largest;
            nearest = min(nearest, b);
            a = b;
            b = c;
            c = d;
            d = depthAt(start + along * (i + 3));
        }
    }

    return vec2(largest, nearest);
}

// Two bytes of a share of 65535 steps.
vec2 bytes(float steps)
{
    return vec2(floor(steps / 256.0), mod(steps, 256.0)) / 255.0;
}

void main()
{
    ivec2 corner = ivec2(gl_FragCoord.xy) * int(side);
    vec2 rows = largestJump(corner, ivec2(1, 0), ivec2(0, 1)), columns = largestJump(corner, ivec2(0, 1), ivec2(1, 0));
    pixel = vec4(bytes(min(ceil(max(rows.x, columns.x) * 65535.0), 65535.0)), bytes(floor(min(rows.y, columns.y) * 65535.0)));
}
#endif
#endif
