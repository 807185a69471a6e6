// The vertex stage of a pass over what is drawn on: the screen square, stretched from corner to corner, covers it all.
#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    gl_Position = vec4(position.x * 2.0, position.z * -2.0, 0.0, 1.0);
}
#endif
