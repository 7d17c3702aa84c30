// Most pixels of a picture come through here, so all that varies slowly is left to the vertices.
uniform sampler2D shading;

in vec4 ambient;
in vec4 litAndShaded;
in vec4 haze;
in vec2 fromLamp;

out vec4 color;

void main()
{
    vec2 viewport = gl_FragCoord.xy * toViewport.xy + toViewport.zw;
    // The map has one level: naming it spares a software renderer choosing one for each pixel.
    vec4 shade = mix(vec4(0.0, 0.0, 0.0, 1.0), textureLod(shading, viewport, 0.0), litAndShaded.a);
    float near = max(1.0 - dot(fromLamp, fromLamp), 0.0);
    color = vec4(lit(ambient, litAndShaded.rgb, near * near, shade) * haze.a + haze.rgb, opacity);
}
