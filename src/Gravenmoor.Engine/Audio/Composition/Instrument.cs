using Gravenmoor.Engine.Audio.Synthesis;

namespace Gravenmoor.Engine.Audio.Composition;

/// <summary>The layers that sound for each note of a score.</summary>
[ContentAt("Instruments")]
public sealed class Instrument : Asset
{
    public required IReadOnlyList<Layer> Layers { get; init; }

    protected internal override void Complete(Binder binder)
    {
        if (Layers.Count == 0)
        {
            binder.Faults.Add(Place, "an instrument needs layers");
        }
    }
}
