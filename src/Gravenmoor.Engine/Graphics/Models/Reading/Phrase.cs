using System.Globalization;

namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// One line of a model: words, each followed by its numbers. The first word says what the line makes.
/// </summary>
internal sealed class Phrase
{
    private readonly List<(string Word, List<float> Numbers)> clauses = [];
    private readonly HashSet<string> understood = [];

    public Phrase(Node node)
    {
        Place = node.Place;
        foreach (var token in Binder.Text(node).Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            Seed = token.Aggregate(Seed, (seed, letter) => (seed * 31) + letter);
            if (clauses.Count > 0 && float.TryParse(token, CultureInfo.InvariantCulture, out var number))
            {
                clauses[^1].Numbers.Add(number);
            }
            else
            {
                clauses.Add((token, []));
            }
        }

        Head = clauses.Count > 0 ? clauses[0].Word : throw Fault("the line is empty");
        understood.Add(Head);

        // The seed is the whole line, so this clause does its work by being there.
        Numbers("seed", 1, 1);
    }

    public Place Place { get; }

    public string Head { get; }

    /// <summary>The same for the same words, so that changing one line never reshuffles another.</summary>
    public long Seed { get; }

    public ContentException Fault(string fault) => new(Place, fault);

    public bool Has(string word) => Numbers(word, 0, 0) is not null;

    /// <summary>The numbers after each use of a word.</summary>
    public List<float[]> Each(string word, int least, int most)
    {
        understood.Add(word);
        List<float[]> uses =
            [.. clauses.Where(clause => clause.Word == word).Select(clause => clause.Numbers.ToArray())];
        return uses.TrueForAll(use => use.Length >= least && use.Length <= most)
            ? uses
            : throw Fault($"'{word}' takes {(least == most ? least : $"{least} to {most}")} numbers");
    }

    public float[]? Numbers(string word, int least, int most) => Each(word, least, most) switch
    {
        [] => null,
        [var only] => only,
        _ => throw Fault($"'{word}' is written twice"),
    };

    public float Number(string word, float otherwise = 0) => Numbers(word, 1, 1)?[0] ?? otherwise;

    public int Count(string word, int otherwise, int least) => Count(Number(word, otherwise), word, least);

    public int Count(float number, string word, int least)
    {
        const int Most = 200;
        return number >= least && number <= Most ? (int)number : throw Fault($"'{word}' counts from {least} to {Most}");
    }

    /// <summary>Three numbers, or one that is multiplied with <paramref name="single"/>.</summary>
    public Vector3? Vector(string word, Vector3 single) => Numbers(word, 1, 3) switch
    {
        null => null,
        [var one] => single * one,
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw Fault($"'{word}' takes one number or three"),
    };

    /// <summary>The head's numbers after the first few, in groups.</summary>
    public IEnumerable<float[]> Points(int skipped, int size, int least)
    {
        var numbers = clauses[0].Numbers;
        return numbers.Count >= skipped + (size * least) && (numbers.Count - skipped) % size == 0
            ? numbers.Skip(skipped).Chunk(size)
            : throw Fault($"'{Head}' takes {least} or more points of {size} numbers each");
    }

    /// <summary>The words that nothing has asked for so far.</summary>
    public List<string> Leftovers() =>
    [
        .. clauses.Where(clause => !understood.Contains(clause.Word)).Select(clause => clause.Numbers.Count == 0
            ? clause.Word
            : throw Fault($"'{clause.Word}' with numbers means nothing here")),
    ];

    public void ExpectNoMore()
    {
        if (Leftovers() is [var word, ..])
        {
            throw Fault($"'{word}' means nothing here");
        }
    }
}
