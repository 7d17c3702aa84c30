// A triangle that covers the viewport; 'across' runs from -1 to 1 over it, as the clip space does.
out vec2 across;

void main()
{
    across = vec2(float((gl_VertexID & 1) * 4 - 1), float((gl_VertexID & 2) * 2 - 1));
    gl_Position = vec4(across, -1.0, 1.0);
}
