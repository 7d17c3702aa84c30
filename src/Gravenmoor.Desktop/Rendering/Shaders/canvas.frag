uniform sampler2D atlas;

in vec2 source;
in vec4 tint;
flat in vec2 greyAndShine;

out vec4 result;

void main()
{
#ifdef PLAIN
    vec4 paint = tint;
#else
    vec4 paint = texture(atlas, source) * tint;
#endif
    vec3 grey = dot(paint.rgb, BRIGHTNESS) * vec3(0.74, 0.77, 0.85);
    result = vec4(mix(paint.rgb, grey, greyAndShine.x) * (1.0 + greyAndShine.y), paint.a);
}
