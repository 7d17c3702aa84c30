/*
 * Unfolds a line's words into strokes, each with its start and length in steps, its pitch and its
 * force. The constructor does all the reading, so the results are complete once it returns. Read
 * and AddPhrase call each other for nested phrases and advance one shared step count, which Score
 * later turns into seconds.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Gravenmoor.Engine.Audio.Synthesis;

namespace Gravenmoor.Engine.Audio.Composition;

/// <summary>A line read out into strokes on a grid of steps, with its phrases filled in.</summary>
internal sealed partial class Passage
{
    private const float SoftForce = 0.45f;
    private const float HertzOfA4 = 440;
    private const int SemitonesToA4 = 57;
    /// <summary>
    /// A letter's index is its semitones above C: C is 0, E 4, F 5 and B 11.
    /// </summary>
    private const string Scale = "C D EF G A B";

    private readonly Score score;
    /// <summary>
    /// Holds a name only while its phrase is being read, so a line may use a phrase twice, but not
    /// within itself.
    /// </summary>
    private readonly HashSet<string> openPhrases = [];

    /// <exception cref="ContentException">The line is not in the notation, or a bar has the wrong length.</exception>
    public Passage(Line line, Score score)
    {
        this.score = score;
        Read(line, raise: 0);
    }

    public List<(int Step, int Steps, float Hertz, float Force)> Strokes { get; } = [];

    public int Steps { get; private set; }

    [GeneratedRegex(@"^(?:(?<drum>[xo])|\.|(?:(?<note>[A-G][#b]?\d)\+?)+)(?::(?<steps>[1-9]\d?))?$")]
    private static partial Regex Stroke { get; }

    [GeneratedRegex(@"^(?<name>\w+)(?:\^(?<raise>-?\d\d?))?$")]
    private static partial Regex Phrase { get; }

    private static int Number(Group digits, int otherwise) =>
        digits.Success ? int.Parse(digits.Value, CultureInfo.InvariantCulture) : otherwise;

    private static float Hertz(string note, int raise)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // F#4 gives 4 * 12 + 5 + 1 = 54, three semitones below A4.
        var semitones = ((note[^1] - '0') * Scale.Length) + Scale.IndexOf(note[0]) + accidental + raise;
        return HertzOfA4 * Samples.Interval(semitones - SemitonesToA4);
    }

    private void Read(Line line, int raise)
    {
        foreach (var word in line.Words)
        {
            // Strokes are tried first, so a phrase named x or A4 could not be reached.
            if (Stroke.Match(word) is { Success: true } stroke)
            {
                AddStroke(stroke.Groups, raise);
            }
            else if (word != "|")
            {
                AddPhrase(word, line.Place, raise);
            }
            else if (Steps % score.StepsPerBar != 0)
            {
                // Steps run from the outermost line's start, even for a bar line inside a phrase.
                throw new ContentException(line.Place, $"a bar line falls inside a bar, after {Steps} steps");
            }
        }
    }

    private void AddStroke(GroupCollection stroke, int raise)
    {
        var steps = Number(stroke["steps"], otherwise: 1);
        if (stroke["drum"] is { Success: true } drum)
        {
            Strokes.Add((Steps, steps, 1, drum.Value == "x" ? 1 : SoftForce));
        }

        // Captures holds a whole chord, Value just its last note. A rest has none, and only moves
        // Steps on.
        Strokes.AddRange(stroke["note"].Captures.Select(note => (Steps, steps, Hertz(note.Value, raise), 1f)));
        Steps += steps;
    }

    private void AddPhrase(string word, Place place, int raise)
    {
        var use = Phrase.Match(word).Groups;
        var name = use["name"].Value;
        var phrase = score.Phrases.GetValueOrDefault(name)
            ?? throw new ContentException(place, $"'{word}' is neither a note nor a phrase");
        if (!openPhrases.Add(name))
        {
            throw new ContentException(place, $"the phrase '{name}' holds itself");
        }

        // Nested raises add up: ^5 within a phrase raised by 2 gives 7.
        Read(phrase, raise + Number(use["raise"], otherwise: 0));
        openPhrases.Remove(name);
    }
}
