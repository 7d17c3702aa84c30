// Flat and lamp-warm, in fine slanting bands of deep and bright with a bright rim: one band stands out on pale
// figures and the other on dark ones, so he is never lost, and the bands read as seen through what covers him.
in float facing;
out vec4 color;

const vec3 WARM = vec3(1.0, 0.64, 0.28);

// Canvas units from one deep band to the next.
const float BANDS = 18.0;

void main()
{
    vec2 viewport = gl_FragCoord.xy * toViewport.xy + toViewport.zw;
    float band = step(0.5, fract(dot(viewport, vec2(1080.0, 1920.0)) / BANDS));
    float edge = 1.0 - facing;
    float rim = edge * edge;
    color = vec4(WARM * mix(mix(0.4, 1.1, band), 1.2, rim), (0.74 + 0.24 * rim) * opacity);
}
