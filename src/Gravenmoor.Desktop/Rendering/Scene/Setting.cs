namespace Gravenmoor.Desktop.Rendering;

/// <summary>All that the shaders need to know about one picture, beside what is in it.</summary>
/// <param name="List">The picture's view and lights.</param>
/// <param name="Atmosphere">Its light and air.</param>
/// <param name="Area">Where in the window it goes.</param>
/// <param name="Time">Seconds, for wind and mist.</param>
internal readonly record struct Setting(DrawList List, Atmosphere Atmosphere, PixelRect Area, float Time)
{
    private const float GloomDimming = 0.6f;
    private const float GloomClosing = 0.4f;

    public float Gloom { get; init; }

    public Color Alarm { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>
    /// This is the scene itself, with its shading map. Else it is a studio, whose light turns with the camera.
    /// </summary>
    public bool IsGrounded { get; init; }

    /// <summary>Puts a shader to use, set up for this picture.</summary>
    public void Apply(ShaderProgram shader)
    {
        var (view, air, lamp) = (List.View, Atmosphere, List.Lights.Lamp);
        var dim = 1 - Gloom * GloomDimming;
        var fogRange = air.FogRange * (1 - Gloom * GloomClosing);
        var fogSlope = 1 / MathF.Max(fogRange.Y * fogRange.Y - fogRange.X * fogRange.X, 1);
        var area = GpuState.FromBottom(Area);
        var perPixel = Vector2.One / new Vector2(area.Width, area.Height);

        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("time", Time);
        shader.Set("eye", view.Eye);
        shader.Set("focus", view.Focus);
        shader.Set("towardsMoon", TowardsMoon());
        shader.Set("moon", Linear(air.Moon) * dim);
        shader.Set("sky", Linear(air.Sky) * dim);
        shader.Set("bounce", Linear(air.Bounce) * dim);
        shader.Set("rim", Linear(air.Rim));
        shader.Set("lamp", Place(lamp));
        shader.Set("lampColor", Linear(lamp));
        shader.Set("fog", Channels(air.Fog).AsVector3());
        shader.Set("fogRamp", new Vector2(fogSlope, -fogRange.X * fogRange.X * fogSlope));
        shader.Set("mist", Channels(air.Mist.Shaded(dim)));
        shader.Set("alarm", Channels(Alarm));
        shader.Set("grade", new Vector4(air.Exposure, air.Saturation, air.Vignette, air.Mottle));
        shader.Set("toViewport", new Vector4(perPixel, -area.X * perPixel.X, -area.Y * perPixel.Y));
        shader.Set("grounded", IsGrounded ? 1f : 0f);
        shader.Set("opacity", Opacity);
    }

    /// <summary>
    /// Gives a shader with room for so many lights those of the list's lights that a mask names, one bit for each, and
    /// black ones for the rest of its room.
    /// </summary>
    public void ApplyLights(ShaderProgram shader, int mask, int room)
    {
        if (room == 0)
        {
            return;
        }

        var lights = List.Lights.Others;
        Span<Vector4> places = stackalloc Vector4[room];
        Span<Vector4> colors = stackalloc Vector4[room];
        places.Clear();
        colors.Clear();
        for (int i = 0, used = 0; i < lights.Length && used < room; i++)
        {
            if ((mask & (1 << i)) != 0)
            {
                places[used] = Place(lights[i]);
                colors[used++] = Linear(lights[i]).AsVector4();
            }
        }

        shader.Set("lightPlaces", places);
        shader.Set("lightColors", colors);
    }

    public static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static Vector3 Linear(Color color) => Channels(color * color).AsVector3();

    /// <summary>The hue is squared like any colour, but the intensity stays as it is.</summary>
    private static Vector3 Linear(in Light light) =>
        light.Color * light.Color / MathF.Max(MathF.Max(light.Color.X, light.Color.Y), MathF.Max(light.Color.Z, 1e-3f));

    private static Vector4 Place(in Light light) =>
        new(light.Position, 1 / MathF.Max(light.Radius * light.Radius, 1e-6f));

    private Vector3 TowardsMoon()
    {
        var (view, towards) = (List.View, Atmosphere.MoonDirection.Direction());
        return IsGrounded ? towards : view.Right * towards.X + view.Up * towards.Y + view.Forward * towards.Z;
    }
}
