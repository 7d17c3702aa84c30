namespace Gravenmoor.Tools.Commands;

/// <summary>Finds and runs the tools' own classes of a kind, such as shot scripts and benches.</summary>
internal static class Scripts
{
    /// <summary>
    /// Runs those that a word asks for, by name. One that fails does not keep the others from running.
    /// </summary>
    /// <returns>The exit code: 1 when any failed or none was asked for.</returns>
    public static int Run<T>(string word, Func<T, string> nameOf, Action<T> run)
    {
        var all = typeof(Scripts).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .Select(Activator.CreateInstance).Cast<T>().OrderBy(nameOf).ToList();
        var asked = all.FindAll(script => nameOf(script).Contains(word, StringComparison.OrdinalIgnoreCase)
            || word.StartsWith(nameOf(script), StringComparison.OrdinalIgnoreCase));
        if (asked.Count == 0)
        {
            Console.Error.WriteLine($"Nothing is called '{word}'. There are: {string.Join(", ", all.Select(nameOf))}");
            return 1;
        }

        var code = 0;
        foreach (var script in asked)
        {
            try
            {
                run(script);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{nameOf(script)} failed: {failure}");
                code = 1;
            }
        }

        return code;
    }
}
