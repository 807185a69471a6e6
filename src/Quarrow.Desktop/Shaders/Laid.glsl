// The kept picture laid on the film as it was painted, colours and depths alike, for a camera that has not moved since.
#ifndef VERTEX
uniform sampler2D colours, depths;

// How far the kept picture reaches past each side of the view.
uniform float margin;
out vec4 pixel;

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy) + int(margin);
    pixel = texelFetch(colours, here, 0);

    // A depth read as a number and written back as one comes out a step of the depth buffer farther than it was, but
    // for the farthest, which is kept as it is: half a step nearer gives back the very step that was kept, so that what
    // moves just behind a still surface stays hidden behind it.
    float kept = texelFetch(depths, here, 0).r;
    gl_FragDepth = kept < 1.0 ? kept - 0.5 / 16777215.0 : kept;
}
#endif
