// Flat and lamp-warm, brighter and denser towards the rim, and thin enough to read as behind what covers it.
in float facing;
out vec4 color;

const vec3 WARM = vec3(1.0, 0.64, 0.28);

void main()
{
    float edge = 1.0 - facing;
    float rim = edge * edge;
    color = vec4(WARM * (0.75 + 0.35 * rim), (0.55 + 0.4 * rim) * opacity);
}
