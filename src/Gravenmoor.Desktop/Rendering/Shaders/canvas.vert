layout(location = 0) in vec4 placeAndSource;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 look;      // grey, shine

out vec2 source;
out vec4 tint;
flat out vec2 greyAndShine;

void main()
{
    gl_Position = vec4(placeAndSource.xy, 0.0, 1.0);
    source = placeAndSource.zw;
    tint = color;
    greyAndShine = look;
}
