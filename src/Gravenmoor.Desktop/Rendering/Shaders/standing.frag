// A software renderer shades a whole block of pixels for the smallest triangle, so figures are finished per vertex.
in vec3 finished;
out vec4 color;

void main()
{
    color = vec4(finished, opacity);
}
