// Darkens the ground in blotches of three sizes, the largest of which drifts like the shadow of a cloud.
uniform sampler2D noise;

in vec2 world;
out vec4 color;

void main()
{
    float cloud = texture(noise, world * 0.0021 + time * 0.0006).r;
    float blotch = texture(noise, world * mat2(0.0074, 0.0043, -0.0043, 0.0074)).r;
    float speck = texture(noise, world * mat2(0.031, -0.019, 0.019, 0.031)).r;
    color = vec4(0.0, 0.0, 0.0, grade.w * (0.4 * cloud + 0.35 * blotch + 0.25 * speck));
}
