layout(location = 0) in vec4 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec3 edge;
layout(location = 3) in vec4 color;

out vec4 tint;
#ifndef PLAIN
out vec2 place;
flat out vec3 cut;
#endif

void main()
{
    gl_Position = position;
    tint = color;
#ifndef PLAIN
    place = uv;
    cut = edge;
#endif
}
