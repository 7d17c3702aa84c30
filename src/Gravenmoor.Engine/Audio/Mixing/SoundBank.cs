using System.Collections.Concurrent;
using Gravenmoor.Engine.Audio.Synthesis;

namespace Gravenmoor.Engine.Audio.Mixing;

/// <summary>Keeps the frames of every recipe, so that each is synthesised once. Any thread may use it.</summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<SoundRecipe, Lazy<Recording>> recordings = new();

    /// <summary>Synthesises a recipe on the calling thread, unless that was done before.</summary>
    public Recording Prepare(SoundRecipe recipe) => Entry(recipe).Value;

    /// <summary>Returns at once; frames that don't exist yet are made on another thread.</summary>
    internal Lazy<Recording> Order(SoundRecipe recipe)
    {
        var entry = Entry(recipe);
        if (!entry.IsValueCreated)
        {
            ThreadPool.QueueUserWorkItem(static entry => _ = entry.Value, entry, preferLocal: false);
        }

        return entry;
    }

    private static Lazy<Recording> Defer(SoundRecipe recipe) => new(() => Synthesiser.Render(recipe));

    private Lazy<Recording> Entry(SoundRecipe recipe) => recordings.GetOrAdd(recipe, Defer);
}
