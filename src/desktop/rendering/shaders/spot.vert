layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 4) in mat3x4 pose;
layout(location = 7) in vec4 tint;

uniform mat4 viewProjection;
uniform vec4 top;  // where the spot begins, whether it is a ring
uniform vec4 axes; // from the world's x and z to the unit disc

// The depth must come out exactly as it did in surface.vert.
invariant gl_Position;

out vec4 place; // on the unit disc, height over the top, how much of the spot the face takes

void main()
{
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = viewProjection * vec4(world, 1.0);

    mat3 turn = mat3(pose);
    vec3 n = normalize(normal / max(turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2], 1e-12) * turn);
    vec3 offset = world - top.xyz;
    place = vec4(dot(offset.xz, axes.xy), dot(offset.xz, axes.zw), offset.y, min(n.y * 4.0 - 0.5, tint.a));
}
