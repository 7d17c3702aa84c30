// What all shaders know about the picture. Lights are linear; the fog, mist and alarm are colours of the screen.
uniform mat4 toClip;
uniform float time;
uniform vec3 eye;
uniform vec3 focus;
uniform vec3 towardsMoon;
uniform vec3 moon;
uniform vec3 sky;
uniform vec3 bounce;
uniform vec3 rim;
uniform vec4 lamp;          // position, 1 / radius squared
uniform vec3 lampColor;
uniform vec3 fog;
uniform vec2 fogRamp;       // fog = distance squared * x + y
uniform vec4 mist;
uniform vec4 alarm;
uniform vec4 grade;         // exposure, saturation, vignette, mottle
uniform float grounded;     // 0 in a showcase, which has no ground and no shading map
uniform float opacity;
uniform vec4 toViewport;    // from pixels: scale, offset

const vec3 BRIGHTNESS = vec3(0.3, 0.55, 0.15);

// Much like a sine with a period of 1, and far cheaper on a software renderer.
float wave(float x)
{
    float saw = fract(x) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

// 1 under the lamp, 0 at the edge of its pool.
float lampPool(vec3 point)
{
    vec2 away = point.xz - lamp.xz;
    float near = max(1.0 - dot(away, away) * lamp.w, 0.0);
    return near * near;
}
