uniform sampler2D shapes;

in vec2 uv;
in vec4 tone;
out vec4 color;

void main()
{
    color = tone * texture(shapes, uv).r;
}
