// Puts a vertex of an instanced or jointed mesh into the world. The layouts match GpuVertex and MeshInstance.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;      // colour, glow
layout(location = 3) in vec2 motion;     // joint, sway
layout(location = 4) in vec4 placeX;
layout(location = 5) in vec4 placeY;
layout(location = 6) in vec4 placeZ;
layout(location = 7) in vec4 tint;       // colour, opacity
layout(location = 8) in vec4 flash;      // colour, glow
layout(location = 9) in vec2 cut;        // dissolve, height

#ifdef JOINTED
uniform vec4 joints[3 * 64];
#endif

mat3x4 placement()
{
#ifdef JOINTED
    int first = 3 * int(motion.x);
    return mat3x4(joints[first], joints[first + 1], joints[first + 2]);
#else
    return mat3x4(placeX, placeY, placeZ);
#endif
}

vec3 placed(mat3x4 place)
{
    vec3 point = vec4(position, 1.0) * place;
#ifndef JOINTED
    point.xz += vec2(1.0, 0.4) * (motion.y * wave(time * 0.35 + point.x * 0.07 + point.z * 0.05));
#endif
    return point;
}
