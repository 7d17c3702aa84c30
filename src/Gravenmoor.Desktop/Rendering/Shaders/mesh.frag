uniform sampler2D shading;  // light on the ground at half strength; how unshadowed it is

in vec4 ambient;
in vec4 lampLit;
in vec3 world;
#ifdef CUT
flat in vec3 fading;        // dissolve, height, opacity
#endif

out vec4 color;

void main()
{
    vec2 viewport = gl_FragCoord.xy * toViewport.xy + toViewport.zw;
    // The map has one level: naming it spares a software renderer choosing one for each pixel.
    vec4 shade = mix(vec4(0.0, 0.0, 0.0, 1.0), textureLod(shading, viewport, 0.0), shadeShare(lampLit.a, world.y));
    color = vec4(finish(ambient, lampLit.rgb, world, viewport, shade), opacity);

#ifdef CUT
    vec3 cell = world * 0.9;
    float noise = 0.5 + (wave(cell.x + 0.3 * wave(cell.y)) + wave(cell.y + 0.3 * wave(cell.z))
        + wave(cell.z + 0.3 * wave(cell.x))) / 6.0;
    float margin = min(noise + 0.12 - fading.x * 1.12, (fading.y - world.y) * 0.4);
    if (margin < 0.0)
    {
        discard;
    }

    float ember = clamp(1.0 - margin / 0.11, 0.0, 1.0);
    color.rgb = mix(color.rgb, mix(vec3(1.0, 0.35, 0.08), vec3(1.0, 0.92, 0.55), ember), min(ember * 3.0, 1.0));
    color.a *= fading.z;
#endif
}
