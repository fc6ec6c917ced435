// Halves a picture, turns it upright and undoes its premultiplied alpha.

uniform sampler2D large;
uniform vec4 used; // the width and height of the picture within it

out vec4 result;

void main()
{
    ivec2 size = ivec2(used.xy);
    ivec2 corner = ivec2(gl_FragCoord.x, size.y / 2 - int(gl_FragCoord.y) - 1) * 2;

    // Clear pixels borrow their neighbours' colour, or filtering would give the outline a dark fringe.
    vec4 own = vec4(0.0), around = vec4(0.0);
    for (int i = 0; i < 4; i++)
    {
        ivec2 step = ivec2(i & 1, i >> 1);
        own += texelFetch(large, corner + step, 0);
        around += texelFetch(large, clamp(corner + step * 5 - 2, ivec2(0), size - 1), 0);
    }
    vec4 source = own.a > 0.0 ? own : around;
    result = vec4(source.rgb / max(source.a, 0.001), own.a / 4.0);
}
