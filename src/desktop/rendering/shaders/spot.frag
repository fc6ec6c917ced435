uniform vec4 top, color;

in vec4 place;

out vec4 result;

void main()
{
    float inside = 1.0 - dot(place.xy, place.xy);
    float blob = clamp(inside * 1.6, 0.0, 1.0);
    float ring = clamp(inside * 14.0, 0.0, 1.0) * clamp(6.5 - inside * 14.0, 0.3, 1.0);
    float cover = mix(blob * blob, ring, top.w) * step(place.z, 0.0) * clamp(place.w, 0.0, 1.0);
    result = vec4(color.rgb, 1.0) * color.a * cover;
}
