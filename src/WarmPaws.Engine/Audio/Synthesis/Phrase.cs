namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>
/// A line of music as text, one word a step: a note such as <c>F#4</c>, notes together as <c>C4+E4</c>, <c>-</c> to
/// hold the last word and <c>.</c> to rest. A <c>|</c> between bars takes no time.
/// </summary>
internal static class Phrase
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const char BarLine = '|';

    public static IEnumerable<(string Name, int Step, int Steps)> Read(string text)
    {
        var words = Words(text.Replace(BarLine, ' '));
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is Hold or Rest)
            {
                continue;
            }

            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == Hold).Count();
            foreach (var name in words[step].Split('+'))
            {
                yield return (name, step, steps);
            }
        }
    }

    /// <summary>A slip in one bar would shift all that follows, so it is refused.</summary>
    public static void CheckBars(string text, int stepsPerBar)
    {
        if (Array.Find(text.Split(BarLine), bar => Words(bar).Length != stepsPerBar) is { } wrong)
        {
            throw new FormatException($"The bar \"{wrong.Trim()}\" does not have {stepsPerBar} steps.");
        }
    }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
