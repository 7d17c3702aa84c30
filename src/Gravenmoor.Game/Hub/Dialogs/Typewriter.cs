namespace Gravenmoor.Game.Hub;

/// <summary>Writes a text into a label letter by letter, to the scratch of a quill.</summary>
public static class Typewriter
{
    private const string Scratch = "Sounds/Interface/Type";
    private const int LettersPerScratch = 3;

    /// <summary>The steps of a routine that ends when the whole text stands.</summary>
    /// <param name="hurried">Once this is true, the rest appears at once.</param>
    public static IEnumerable<Wait> Type(
        Label label, string text, float letterSeconds, bool realTime = false, Func<bool>? hurried = null)
    {
        var world = label.World;
        label.Text = text;
        var scratches = 0;
        for (var letters = 0f; letters < label.Length && hurried?.Invoke() != true;)
        {
            label.Revealed = (int)letters + 1;
            if (letters >= scratches * LettersPerScratch)
            {
                scratches++;
                world.Audio.Play(Scratch);
            }

            yield return Wait.Frame;
            letters += (realTime ? world.Clock.RealDelta : world.Clock.Delta) / letterSeconds;
        }

        label.Revealed = int.MaxValue;
    }
}
