in vec4 tint;
out vec4 result;

#ifdef PLAIN
void main()
{
    result = tint;
}
#else
in vec2 place;

// Gain and bias that turn a field into cover, and whether the field is the unit disc instead of the picture's alpha.
flat in vec3 cut;

uniform sampler2D picture;

void main()
{
    vec4 texel = cut.z > 0.5 ? vec4(1.0, 1.0, 1.0, 1.0 - length(place)) : textureLod(picture, place, 0.0);
    float cover = clamp(texel.a * cut.x + cut.y, 0.0, 1.0);
    result = tint * vec4(texel.rgb, cut.z > 0.5 ? cover * cover * (3.0 - 2.0 * cover) : cover);
}
#endif
