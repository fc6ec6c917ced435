uniform vec4 horizon, shadowTexel, surface;

in vec4 shade;
#ifdef LIT
in vec4 sunshine;
#endif
#ifdef GLOSSY
in float facing;
#endif
#ifdef TEXTURED
in vec2 inTexture;
uniform sampler2D picture;
#endif

out vec4 result;

#ifdef SHADOWED
in vec3 inShadowMap;
uniform sampler2DShadow shadowMap;

float tap(float x, float y)
{
    return textureLod(shadowMap, inShadowMap + vec3(x, y, 0.0) * shadowTexel.y, 0.0);
}

float sunShare()
{
#ifdef ONE_TAP
    // A software renderer spends a sixth of the frame on each read.
    float share = textureLod(shadowMap, inShadowMap, 0.0);
#else
    float share = (tap(-1.0, -1.0) + tap(0.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 0.0) + tap(0.0, 0.0) + tap(1.0, 0.0)
        + tap(-1.0, 1.0) + tap(0.0, 1.0) + tap(1.0, 1.0)) / 9.0;
#endif
    // Shadows fade out towards the edge of the map instead of being cut off by it.
    vec2 fromCentre = abs(inShadowMap.xy - 0.5);
    return clamp(max(share, max(fromCentre.x, fromCentre.y) * 50.0 - 24.0), 0.0, 1.0);
}
#else
float sunShare()
{
    return 1.0;
}
#endif

void main()
{
    vec4 color = shade;
#ifdef LIT
    float share = sunShare();
    color.rgb += sunshine.rgb * share;
#endif
#ifdef TEXTURED
    color *= texture(picture, inTexture);
#endif
#ifdef GLOSSY
    color.rgb += (smoothstep(0.75, 1.0, facing) * 0.1 + smoothstep(0.94, 0.985, facing) * 0.17) * share * surface.z;
#endif
#ifdef LIT
    color.rgb = mix(color.rgb, horizon.rgb, clamp(sunshine.a, 0.0, 1.0));
#endif
    result = vec4(color.rgb * color.a, color.a);
}
