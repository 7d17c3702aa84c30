namespace Gravenmoor.Engine.Audio.Composition;

/// <summary>
/// What one musician plays, as words: a note <c>F#4</c>, a chord <c>D3+F3+A3</c>, a hard or soft drum stroke <c>x</c>
/// or <c>o</c>, a rest <c>.</c>, a bar line <c>|</c>, or the name of a phrase. A word lasts one step, or with
/// <c>:3</c> three; <c>^5</c> after a phrase raises it by five semitones.
/// </summary>
public sealed record Line(IReadOnlyList<string> Words, Place Place) : IAuthored<Line>
{
    public static Line Read(Node node, Binder binder) =>
        new(Binder.Text(node).Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries), node.Place);
}
