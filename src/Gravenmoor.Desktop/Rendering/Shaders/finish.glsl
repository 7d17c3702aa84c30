// From a surface's light to its colour on the screen, in two steps, of which the second varies slowly.

// The lamp and the grade.
// ambient: the surface without the lamp, and how much it glows. lampLit: the surface under a white lamp.
// shade: the light on the ground at half strength, and how unshadowed it is.
vec3 lit(vec4 ambient, vec3 lampLit, float pool, vec4 shade)
{
    vec3 light = lampColor * (pool * (1.3 + 2.2 * pool)) + shade.rgb * shade.rgb * 10.0;
    float open = mix(shade.a, 1.0, ambient.a);

    // Lamps and fires drown the moon, or their sum would be grey.
    float night = 1.0 - 0.7 * min(dot(light, BRIGHTNESS) * 1.2, 1.0) * (1.0 - ambient.a);
    vec3 linear = (ambient.rgb * night + lampLit * light * open) * (open * grade.x);

    // A soft shoulder in place of clipping, then back to the screen's gamma.
    vec3 shown = sqrt(linear * inversesqrt(1.0 + 0.7 * linear * linear));
    return mix(vec3(dot(shown, BRIGHTNESS)), shown, grade.y);
}

// The mist, fog, vignette and alarm before a point: the colour that they add, and the share that they let through.
vec4 hazeAt(vec3 point, vec2 viewport, float pool, float glow)
{
    vec2 away = point.xz - focus.xz;
    float far = clamp(dot(away, away) * fogRamp.x + fogRamp.y, 0.0, 1.0);
    float dark = (1.0 - pool) * (1.0 - 0.85 * glow);
    float veil = wave(point.x * 0.031 + time * 0.021 + 0.22 * wave(point.z * 0.043))
        * wave(point.z * 0.052 - time * 0.013 + point.x * 0.017);
    float low = clamp(1.0 - point.y * 0.55, 0.0, 1.0);
    float misty = mist.a * (0.5 + 0.5 * veil) * low * dark * dark * dark;
    vec4 haze = mix(vec4(mist.rgb * misty, 1.0 - misty), vec4(fog, 0.0), far * (2.0 - far) * dark);

    vec2 corner = viewport * 2.0 - 1.0;
    float outer = min(dot(corner, corner) * 0.5, 1.2);
    haze = mix(haze, vec4(fog * 0.6, 0.0), grade.z * outer * (0.4 + 0.6 * outer));
    return mix(haze, vec4(alarm.rgb, 0.0), alarm.a * outer);
}

vec3 finish(vec4 ambient, vec3 lampLit, vec3 point, vec2 viewport, vec4 shade)
{
    float pool = lampPool(point);
    vec4 haze = hazeAt(point, viewport, pool, ambient.a);
    return lit(ambient, lampLit, pool, shade) * haze.a + haze.rgb;
}

// How much of the shading map falls on a surface: all on level ground, none above the ankles.
float shadeShare(float level, float height)
{
    return grounded * level * clamp((0.45 - height) * 3.0, 0.0, 1.0);
}
