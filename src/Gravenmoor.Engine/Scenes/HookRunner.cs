using System.Collections.Concurrent;
using System.Reflection;

namespace Gravenmoor.Engine.Scenes;

/// <summary>
/// Keeps, for each repeating hook, the running components that override it. A component that is switched off, or has
/// no use for a hook, is in no list and so costs nothing.
/// </summary>
internal sealed class HookRunner
{
    private const int RepeatingCount = (int)Hook.AppQuit + 1;

    private static readonly ConcurrentDictionary<Type, int> Overrides = new();

    private readonly List<Entry>[] lists = [.. Enumerable.Range(0, RepeatingCount).Select(_ => new List<Entry>())];
    private readonly List<Entry> newcomers = [];

    /// <summary>The hooks that a type overrides, one bit each.</summary>
    public static int OverriddenBy(Type type) => Overrides.GetOrAdd(type, static type => Enum.GetValues<Hook>()
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component))
        .Sum(hook => 1 << (int)hook));

    public void Join(Component component)
    {
        if (component.HadFirstFrame)
        {
            Enlist(component);
            return;
        }

        // Sorted as they arrive, so that equal orders keep their arrival order.
        var place = newcomers.Count;
        while (place > 0 && newcomers[place - 1].Component.Order > component.Order)
        {
            place--;
        }

        newcomers.Insert(place, new Entry(component));
    }

    public void RunFirstFrames()
    {
        while (newcomers.Count > 0)
        {
            Entry[] batch = [.. newcomers];
            newcomers.Clear();
            foreach (var entry in batch)
            {
                if (entry.IsCurrent && !entry.Component.Owner.IsDestroyed)
                {
                    entry.Component.HadFirstFrame = true;
                    Enlist(entry.Component);
                    entry.Component.Call(Hook.FirstFrame);
                }
            }
        }
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        var list = lists[(int)hook];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = list[i];
            if (entry.IsCurrent)
            {
                if (kept++ != i)
                {
                    list[kept - 1] = entry;
                }

                entry.Component.Call(hook);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Lets go of a closed scene's components in the lists that are seldom run.</summary>
    public void Prune()
    {
        foreach (var list in lists)
        {
            list.RemoveAll(entry => !entry.IsCurrent);
        }
    }

    private void Enlist(Component component)
    {
        for (var hook = 0; hook < RepeatingCount; hook++)
        {
            if (component.Uses((Hook)hook))
            {
                lists[hook].Add(new Entry(component));
            }
        }
    }

    /// <summary>A place in a list, good until the component is next switched off.</summary>
    private readonly struct Entry(Component component)
    {
        private readonly int spell = component.Spell;

        public Component Component { get; } = component;

        public bool IsCurrent => Component.Spell == spell;
    }
}
