namespace WarmPaws.Engine.UI;

/// <summary>A run of letters, and its width as a multiple of the text size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Breaks text as Chinese is set: between any two characters, but never before a closing mark, after an opening one,
/// or inside a Latin word or a number. Where it costs no further line, it breaks at the pauses of the sentence, which
/// keeps words whole for a child who is learning to read.
/// </summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：？！）》〉」』】〕”’…—～·％,.;:?!)]}%~ ";
    private const string NeverLast = "（《〈「『【〔“‘([{￥¥$";
    private const string Pauses = "，。；：？！";
    private const int FirstIdeographicCodePoint = 0x2E80;

    /// <summary>Keeps a text that was measured to fit exactly from breaking over a rounding error.</summary>
    private const float Slack = 0.001f;

    /// <param name="widest">The room for a line, as a multiple of the text size.</param>
    public static List<TextLine> Break(List<Letter> letters, float widest)
    {
        var tight = Break(letters, widest, prefersPauses: false);
        var phrased = tight.Count > 1 ? Break(letters, widest, prefersPauses: true) : tight;
        return phrased.Count == tight.Count ? phrased : tight;
    }

    private static List<TextLine> Break(List<Letter> letters, float widest, bool prefersPauses)
    {
        List<TextLine> lines = [];
        var start = 0;
        while (start < letters.Count)
        {
            var end = EndOfLine(letters, start, widest, prefersPauses);
            lines.Add(Trimmed(letters, start, end));
            start = end < letters.Count && letters[end].CodePoint == '\n' ? end + 1 : end;
        }

        return lines;
    }

    private static int EndOfLine(List<Letter> letters, int start, float widest, bool prefersPauses)
    {
        var width = 0f;
        int? lastChance = null;
        int? lastPause = null;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].CodePoint;
            if (character == '\n')
            {
                return i;
            }

            if (i > start && MayBreakBetween(letters[i - 1].CodePoint, character))
            {
                lastChance = i;
                lastPause = prefersPauses && IsAmong(Pauses, letters[i - 1].CodePoint) ? i : lastPause;
            }

            width += letters[i].Glyph.Advance;
            if (width > widest + Slack && i > start && character != ' ')
            {
                return lastPause ?? lastChance ?? i;
            }
        }

        return letters.Count;
    }

    private static TextLine Trimmed(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].CodePoint == ' ')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Glyph.Advance;
        }

        return new TextLine(start, end, width);
    }

    private static bool MayBreakBetween(int before, int after) =>
        !IsAmong(NeverFirst, after)
        && !IsAmong(NeverLast, before)
        && (before == ' ' || before >= FirstIdeographicCodePoint || after >= FirstIdeographicCodePoint);

    private static bool IsAmong(string marks, int codePoint) =>
        codePoint <= char.MaxValue && marks.Contains((char)codePoint);
}
