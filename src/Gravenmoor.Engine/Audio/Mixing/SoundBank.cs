using System.Collections.Concurrent;
using Gravenmoor.Engine.Audio.Synthesis;

namespace Gravenmoor.Engine.Audio.Mixing;

/// <summary>Keeps the frames of every recipe, so that each is synthesised once. Any thread may use it.</summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<SoundRecipe, Lazy<Vector2[]>> recordings = new();

    /// <summary>Synthesises a recipe on the calling thread, unless that was done before.</summary>
    public Vector2[] Prepare(SoundRecipe recipe) => Entry(recipe).Value;

    /// <summary>Returns at once; frames that don't exist yet are made on another thread.</summary>
    internal Lazy<Vector2[]> Order(SoundRecipe recipe)
    {
        var entry = Entry(recipe);
        if (!entry.IsValueCreated)
        {
            ThreadPool.QueueUserWorkItem(static entry => _ = entry.Value, entry, preferLocal: false);
        }

        return entry;
    }

    private static Lazy<Vector2[]> Defer(SoundRecipe recipe) => new(() => Synthesiser.Render(recipe));

    private Lazy<Vector2[]> Entry(SoundRecipe recipe) => recordings.GetOrAdd(recipe, Defer);
}
