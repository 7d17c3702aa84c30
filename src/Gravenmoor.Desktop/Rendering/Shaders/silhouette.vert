// Places a figure for its silhouette, which needs only how squarely each point faces the eye.
out float facing;

void main()
{
    mat3x4 place = placement();
    vec3 world = placed(place);
    gl_Position = vec4(world, 1.0) * toClip;
    vec3 n = normalize(vec4(normal, 0.0) * place);
    facing = max(dot(n, normalize(eye - world)), 0.0);
}
