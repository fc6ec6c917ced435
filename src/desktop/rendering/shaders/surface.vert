// Faces are flat and plainly coloured, so light is worked out here, once a vertex, and pixels only pick sun or shade.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat3x4 pose;
layout(location = 7) in vec4 tint;

uniform mat4 viewProjection, shadowProjection;
uniform vec4 eye, toSun, sun, skyLight, groundLight, glow;
uniform vec4 fogRange;    // start, 1 / length
uniform vec4 shadowTexel; // in the world, in the map
uniform vec4 surface;     // texture offset, gloss

invariant gl_Position;

out vec4 shade;     // the colour out of the sun, alpha
#ifdef LIT
out vec4 sunshine;  // what the sun adds, fog
#endif
#ifdef SHADOWED
out vec3 inShadowMap;
#endif
#ifdef TEXTURED
out vec2 inTexture;
#endif
#ifdef GLOSSY
out float facing;   // how squarely the face throws the sun at the eye
#endif

void main()
{
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = viewProjection * vec4(world, 1.0);
    shade = color * tint;

#ifdef LIT
    mat3 axes = mat3(pose);
    vec3 squaredScale = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    vec3 n = normalize(normal / max(squaredScale, 1e-12) * axes);

    // The sun rises quickly on a face, and walls in the shade still differ by the way they look.
    float toward = dot(n, toSun.xyz);
    float lit = max(toward, 0.0);
    sunshine = vec4(shade.rgb * sun.rgb * lit * (1.5 - 0.5 * lit), (gl_Position.w - fogRange.x) * fogRange.y);
    shade.rgb *= mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + 0.16 * min(toward, 0.0));
#endif
    shade.rgb += glow.rgb * glow.a;

#ifdef SHADOWED
    inShadowMap = (shadowProjection * vec4(world + n * shadowTexel.x * 1.4, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef TEXTURED
    inTexture = vec2(uv.x + surface.x, 1.0 - uv.y - surface.y);
#endif
#ifdef GLOSSY
    facing = dot(n, normalize(normalize(eye.xyz - world) + toSun.xyz));
#endif
}
