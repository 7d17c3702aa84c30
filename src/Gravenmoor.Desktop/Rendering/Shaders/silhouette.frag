// Flat and lamp-warm, with a deep middle that stands out on pale figures and a bright rim that does so on dark ground,
// and thin enough in the middle to read as behind what covers it.
in float facing;
out vec4 color;

const vec3 WARM = vec3(1.0, 0.64, 0.28);

void main()
{
    float edge = 1.0 - facing;
    float rim = edge * edge;
    color = vec4(WARM * mix(0.42, 1.15, rim), (0.68 + 0.3 * rim) * opacity);
}
