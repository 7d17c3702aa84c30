using Gravenmoor.Engine.Audio.Composition;
using Gravenmoor.Engine.Audio.Synthesis;

namespace Gravenmoor.Engine.Audio;

/// <summary>A sound effect or a piece of music, as the synthesiser is to make it.</summary>
[ContentAt(Folder)]
public sealed class SoundRecipe : Asset
{
    public const string Folder = "Sounds";

    /// <summary>
    /// Every frame of a sound is made and kept, and a sound may arrive with a downloaded map; our longest, the camp's
    /// music, loops after some 80 seconds.
    /// </summary>
    public const float MostSeconds = 400;

    public IReadOnlyList<Layer> Layers { get; init; } = [];

    /// <summary>Notes to play along with the layers, or in their place.</summary>
    public Score? Score { get; init; }

    /// <summary>Music loops without a seam, and is neither limited with the effects nor displaced by them.</summary>
    public bool Music { get; init; }

    /// <summary>The loudness in decibels that the finished sound is brought to, as far as its peaks allow.</summary>
    public float Level { get; init; } = -21;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>The seconds that the room takes to fall silent.</summary>
    public float Room { get; init; } = 0.8f;

    public Echo? Echo { get; init; }

    /// <summary>Each play is detuned by up to so many semitones, so that a run of them doesn't sound canned.</summary>
    public float Vary { get; init; }

    /// <summary>A play that follows the last one sooner than so many seconds is dropped.</summary>
    public float Gap { get; init; } = 0.04f;

    /// <summary>The length with the tail of room and echo; for music, the length of the loop.</summary>
    public float Seconds { get; private set; }

    /// <summary>The time until the last note, echo and reflection has died away.</summary>
    internal float SecondsToSilence { get; private set; }

    protected internal override void Complete(Binder binder)
    {
        if (Layers.Count == 0 && Score is null)
        {
            binder.Faults.Add(Place, "a sound needs layers or a score");
        }

        if (Room <= 0 || Echo is { Every: <= 0 } or { Repeats: < 1 })
        {
            binder.Faults.Add(Place, "a room and an echo need a length above 0");
        }

        var notesEnd = Score?.Notes.Select(note => note.End).DefaultIfEmpty().Max() ?? 0;
        var dryEnd = Layers.Select(layer => layer.End(held: 0)).Append(notesEnd).Max();
        SecondsToSilence = dryEnd + (Echo?.Tail ?? 0) + (Reverb > 0 ? Room : 0);
        Seconds = Music && Score is not null ? Score.Seconds : SecondsToSilence;
        if (!(SecondsToSilence <= MostSeconds && Seconds <= MostSeconds))
        {
            binder.Faults.Add(Place, $"a sound lasts {SecondsToSilence:0.#} seconds, and may last {MostSeconds} at most");
        }
    }
}
