// The first coat of the shading map: the cast shadows, blurred, and blotches of three sizes, the largest of which
// drifts like the shadow of a cloud.
uniform sampler2D noise;
uniform sampler2D shadows;

in vec2 world;
out vec4 color;

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(shadows, 0));
    vec2 here = gl_FragCoord.xy * texel;
    float open = texture(shadows, here + vec2(1.2, 0.5) * texel).a + texture(shadows, here - vec2(1.2, 0.5) * texel).a
        + texture(shadows, here + vec2(-0.5, 1.2) * texel).a + texture(shadows, here - vec2(-0.5, 1.2) * texel).a;

    float cloud = texture(noise, world * 0.0021 + time * 0.0006).r;
    float blotch = texture(noise, world * mat2(0.0074, 0.0043, -0.0043, 0.0074)).r;
    float speck = texture(noise, world * mat2(0.031, -0.019, 0.019, 0.031)).r;
    float mottle = grade.w * (0.4 * cloud + 0.35 * blotch + 0.25 * speck);
    color = vec4(0.0, 0.0, 0.0, 1.0 - (1.0 - mottle) * open / 4.0);
}
