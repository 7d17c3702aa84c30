in vec2 across;

out vec4 result;

void main()
{
    // Inside the ellipse nothing is marked, so what is drawn next shows there.
    if (dot(across, across) < 1.0)
    {
        discard;
    }

    result = vec4(0.0);
}
