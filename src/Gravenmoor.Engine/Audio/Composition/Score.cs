namespace Gravenmoor.Engine.Audio.Composition;

/// <summary>Written music: musicians, the sections in which each has a <see cref="Line"/>, and their order.</summary>
public sealed class Score : Asset
{
    private readonly List<Note> notes = [];

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public int StepsPerBeat { get; init; } = 2;

    /// <summary>The steps that bar lines are checked against.</summary>
    public int StepsPerBar { get; init; } = 8;

    public required Dictionary<string, Musician> Musicians { get; init; }

    /// <summary>Lines that other lines use by name.</summary>
    public Dictionary<string, Line> Phrases { get; init; } = [];

    /// <summary>A section lasts as long as its longest line, and shorter lines repeat to fill it.</summary>
    public required OrderedDictionary<string, Dictionary<string, Line>> Sections { get; init; }

    public IReadOnlyList<Note> Notes => notes;

    public float Seconds { get; private set; }

    private float StepSeconds => 60 / (Tempo * StepsPerBeat);

    protected internal override void Complete(Binder binder)
    {
        if (Tempo <= 0 || StepsPerBeat < 1 || StepsPerBar < 1 || Sections.Count == 0)
        {
            throw new ContentException(Place, "a score needs a tempo, steps and sections");
        }

        var steps = 0;
        foreach (var section in Sections.Values)
        {
            steps += Arrange(section, steps);
        }

        Seconds = steps * StepSeconds;
    }

    /// <summary>Adds a section's notes from a step on, and returns its length in steps.</summary>
    private int Arrange(Dictionary<string, Line> section, int firstStep)
    {
        var passages = section.ToDictionary(entry => entry.Key, entry => new Passage(entry.Value, this));
        var length = passages.Values.Select(passage => passage.Steps).DefaultIfEmpty().Max();

        // Shorter lines repeat to fill the section, so a long one is judged before any of them is written out.
        if ((firstStep + (double)length) * StepSeconds > SoundRecipe.MostSeconds)
        {
            throw new ContentException(Place, $"the score runs past {SoundRecipe.MostSeconds} seconds");
        }
        foreach (var (name, passage) in passages)
        {
            var place = section[name].Place;
            var musician = Musicians.GetValueOrDefault(name)
                ?? throw new ContentException(place, $"there is no musician '{name}'");
            if (passage.Steps == 0 || length % passage.Steps != 0)
            {
                throw new ContentException(place, $"{passage.Steps} steps don't fill a section of {length} evenly");
            }

            for (var start = firstStep; start < firstStep + length; start += passage.Steps)
            {
                foreach (var (step, steps, hertz, force) in passage.Strokes)
                {
                    notes.Add(new Note(musician, (start + step) * StepSeconds, steps * StepSeconds, hertz, force));
                }
            }
        }

        return length;
    }
}
