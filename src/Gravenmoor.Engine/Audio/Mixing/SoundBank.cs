using System.Collections.Concurrent;
using Gravenmoor.Engine.Audio.Synthesis;
using Gravenmoor.Engine.Timing;

namespace Gravenmoor.Engine.Audio.Mixing;

/// <summary>Keeps the frames of every recipe, so that each is synthesised once. Any thread may use it.</summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<SoundRecipe, Lazy<Recording>> recordings = new();

    private Workspace workspace = new();

    /// <summary>Synthesises a recipe on the calling thread, unless that was done before.</summary>
    public Recording Prepare(SoundRecipe recipe) => Entry(recipe).Value;

    /// <summary>
    /// Lets go of the arrays kept for making sounds, once those wanted soon are made, and has them collected: they are
    /// tens of megabytes that would otherwise wait for minutes. Any sound made later borrows afresh.
    /// </summary>
    public void Tidy()
    {
        workspace = new Workspace();
        PauseCollection.CollectInBackground();
    }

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

    private Lazy<Recording> Entry(SoundRecipe recipe) =>
        recordings.GetOrAdd(recipe, static (recipe, bank) => new(() => Synthesiser.Render(recipe, bank.workspace)), this);
}
