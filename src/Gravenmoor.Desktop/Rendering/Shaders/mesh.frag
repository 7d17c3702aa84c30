uniform sampler2D shading;  // light on the ground at half strength; how unshadowed it is
uniform float grounded;     // 0 in a showcase, which has no shading map
uniform float opacity;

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
    float ground = grounded * lampLit.a * clamp((0.45 - world.y) * 3.0, 0.0, 1.0);
    vec4 shade = mix(vec4(0.0, 0.0, 0.0, 1.0), texture(shading, viewport), ground);
    float pool = lampPool(world);
    vec3 light = lampColor * (pool * (0.9 + 1.3 * pool)) + shade.rgb * shade.rgb * 6.0;
    float open = mix(shade.a, 1.0, ambient.a);
    vec3 linear = (ambient.rgb + lampLit.rgb * light * open) * open * grade.x;

    // A soft shoulder in place of clipping, then back to the screen's gamma.
    vec3 shown = sqrt(linear * inversesqrt(1.0 + 0.7 * linear * linear));
    shown = mix(vec3(dot(shown, BRIGHTNESS)), shown, grade.y);

    vec2 away = world.xz - focus.xz;
    float far = clamp(dot(away, away) * fogRamp.x + fogRamp.y, 0.0, 1.0);
    float clear = (1.0 - pool) * (1.0 - 0.85 * ambient.a);
    float veil = wave(world.x * 0.031 + time * 0.021 + 0.22 * wave(world.z * 0.043))
        * wave(world.z * 0.052 - time * 0.013 + world.x * 0.017);
    float low = clamp(1.0 - world.y * 0.55, 0.0, 1.0);
    shown = mix(shown, mist.rgb, mist.a * (0.5 + 0.5 * veil) * low * clear * clear * clear);
    shown = mix(shown, fog, far * (2.0 - far) * clear);

    vec2 corner = viewport * 2.0 - 1.0;
    float outer = dot(corner, corner) * 0.5;
    shown = mix(shown, fog * 0.6, grade.z * outer * (0.4 + 0.6 * outer));
    color = vec4(mix(shown, alarm.rgb, alarm.a * outer), opacity);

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
