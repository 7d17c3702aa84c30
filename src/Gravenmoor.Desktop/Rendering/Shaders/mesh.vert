// All lighting that varies slowly is done here, once for each vertex.
// LIGHTS, a fixed count, lets the loop unroll: each light costs every vertex, even a black one, so a batch that few
// lights reach is drawn by a program with fewer of them.
#if LIGHTS > 0
uniform vec4 lightPlaces[LIGHTS];   // position, 1 / radius squared
uniform vec4 lightColors[LIGHTS];
#endif

#if defined(STANDING)
out vec3 finished;
#elif defined(GROUND)
out vec4 ambient;
out vec4 litAndShaded;  // the surface under a white lamp; how much of the shading map falls on it
out vec4 haze;
out vec2 fromLamp;      // in radii of its pool
#else
out vec4 ambient;       // the surface without the lamp; how much it glows
out vec4 lampLit;       // the surface under a white lamp; how level it is
out vec3 world;
#endif
#ifdef CUT
flat out vec3 fading;
#endif

void main()
{
#ifdef STANDING
    vec4 ambient;
#endif
#if defined(STANDING) || defined(GROUND)
    vec4 lampLit;
    vec3 world;
#endif
    mat3x4 place = placement();
    world = placed(place);
    gl_Position = vec4(world, 1.0) * toClip;

    vec3 n = normalize(vec4(normal, 0.0) * place);
    vec3 albedo = paint.rgb * tint.rgb;
    albedo *= albedo;
    float glow = min(paint.a + flash.a, 1.0);
#if defined(STANDING) && !defined(LITTER)
    float level = 0.0;
#else
    float level = smoothstep(0.3, 0.8, n.y);
#endif
    float aloft = max(smoothstep(0.12, 0.45, world.y), 1.0 - grounded);
    float facing = max(dot(n, normalize(eye - world)), 0.0);

    // What stands up gets some light from the camera's side, so that figures read in the dark and from behind.
    float standing = 1.0 - level * (1.0 - aloft);
    vec3 light = mix(bounce, sky, n.y * 0.5 + 0.5) + moon * max(dot(n, towardsMoon), 0.0);
    light += vec3(0.36, 0.33, 0.3) * (facing * standing);

    // The ground takes these lights from the shading map, pixel by pixel.
    vec3 pooled = vec3(0.0);
#if LIGHTS > 0
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 towards = lightPlaces[i].xyz - world;
        float squared = dot(towards, towards) + 0.01;
        float near = max(1.0 - squared * lightPlaces[i].w, 0.0);
        float turned = max(dot(n, towards) * inversesqrt(squared) * 0.65 + 0.35, 0.0);
        light += lightColors[i].rgb * (near * near * turned * standing * 1.6);
        pooled += lightColors[i].rgb * (near * near * near);
    }
#endif

    // Colours fade by moonlight. The ground's fade most, which turns it blue and leaves the figures standing out.
    float edge = 1.0 - facing;
    vec3 grey = vec3(dot(albedo, BRIGHTNESS));
    vec3 surface = mix(albedo, grey, mix(0.5, 0.08, standing)) * light
        + rim * (albedo + 0.22) * (edge * edge * edge * aloft * (0.75 + 0.5 * n.y));
    ambient = vec4(mix(surface, albedo * 1.7, glow) + flash.rgb * flash.rgb * 2.0, glow);

    // Greying the paint a little lets the lamp's own colour show: grass turns golden, not lime.
    float turned = dot(n, normalize(lamp.xyz + vec3(0.0, 2.0, 0.0) - world)) * 0.6 + 0.4;
    turned = mix(max(turned, 0.3 * facing) * 0.75, 0.9, 1.0 - standing) * mix(0.45, 1.0, smoothstep(7.0, 2.0, world.y));
    lampLit = vec4(mix(albedo, grey, mix(0.55, 0.15, standing)) * (turned * (1.0 - glow)), level);
    vec2 viewport = gl_Position.xy / gl_Position.w * 0.5 + 0.5;
#if defined(LITTER)
    // What the shading map would hold here, but for the shadows.
    vec4 guess = vec4(sqrt(pooled) * 0.55, 0.92 - 0.5 * grade.w);
    vec4 shade = mix(vec4(0.0, 0.0, 0.0, 1.0), guess, shadeShare(level, world.y));
    finished = finish(ambient, lampLit.rgb, world, viewport, shade);
#elif defined(STANDING)
    finished = finish(ambient, lampLit.rgb, world, viewport, vec4(0.0, 0.0, 0.0, 1.0));
#elif defined(GROUND)
    litAndShaded = vec4(lampLit.rgb, shadeShare(level, world.y));
    haze = hazeAt(world, viewport, lampPool(world), glow);
    fromLamp = (world.xz - lamp.xz) * sqrt(lamp.w);
#elif defined(CUT)
    fading = vec3(cut, tint.a);
#endif
}
