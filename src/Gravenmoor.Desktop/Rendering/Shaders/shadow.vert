// Presses a mesh flat on the ground, away from the moon or, within its pool, away from the lamp.
out float openness;

void main()
{
    vec3 point = placed(placement());
    float height = max(point.y, 0.0);
    vec2 away = point.xz - lamp.xz;
    vec2 fromLamp = away * inversesqrt(dot(away, away) + 5.0) * 1.25;
    vec2 fromMoon = -towardsMoon.xz / towardsMoon.y;
    float lampShare = min(lampPool(point) * 2.5, 1.0) * min(dot(lampColor, BRIGHTNESS) * 2.0, 1.0);
    point.xz += mix(fromMoon, fromLamp, lampShare) * height;
    gl_Position = vec4(point.x, 0.0, point.z, 1.0) * toClip;

    // Ground and paving that are merged into a mesh with taller things must not shade themselves.
    float solid = tint.a * (1.0 - cut.x) * min(cut.y * 0.3, 1.0) * (1.0 - min(paint.a + flash.a, 1.0));
    float reach = height > 0.2 || abs(normal.y) < 0.5 ? 1.0 / (1.0 + 0.07 * height) : 0.0;
    openness = 1.0 - 0.55 * solid * reach;
}
