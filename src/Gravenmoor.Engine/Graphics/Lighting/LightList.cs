namespace Gravenmoor.Engine.Graphics;

/// <summary>The lights of one picture: the lamp, and the few others that matter most.</summary>
public sealed class LightList
{
    public const int Capacity = 8;

    private readonly Light[] lights = new Light[Capacity];
    private int count;

    /// <summary>The one light that is worked out for every pixel; without a radius there is none.</summary>
    public Light Lamp { get; set; }

    /// <summary>The lights that are worked out for every vertex.</summary>
    public ReadOnlySpan<Light> Others => lights.AsSpan(0, count);

    internal void Clear()
    {
        count = 0;
        Lamp = default;
    }

    /// <summary>Adds a light; when the list is full, the faintest gives way.</summary>
    internal void Add(in Light light)
    {
        if (count < Capacity)
        {
            lights[count++] = light;
            return;
        }

        var faintest = 0;
        for (var i = 1; i < Capacity; i++)
        {
            faintest = lights[i].Importance < lights[faintest].Importance ? i : faintest;
        }

        if (light.Importance > lights[faintest].Importance)
        {
            lights[faintest] = light;
        }
    }
}
