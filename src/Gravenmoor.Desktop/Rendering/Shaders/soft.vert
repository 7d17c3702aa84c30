// The layout matches SoftVertex.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 spot;
layout(location = 2) in vec4 paint;

uniform float lift;         // how far to bring it towards the eye, which changes nothing but what hides it
uniform vec2 cell;          // a shape's width in the sheet; the share of that width which it uses

out vec2 uv;
out vec4 tone;
out vec2 world;

void main()
{
    gl_Position = vec4(position + normalize(eye - position) * lift, 1.0) * toClip;
    vec2 inCell = spot.xy * cell.y * 0.5 + 0.5;
    uv = vec2((spot.z + inCell.x) * cell.x, inCell.y);
    tone = paint * opacity;
    world = position.xz;
}
