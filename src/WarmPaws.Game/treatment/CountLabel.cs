/*
 * Serves small pairs from a table filled once when the type is initialized, and formats other
 * pairs on request.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>"1/3": the label of a counted task's progress, made once for each pair.</summary>
public static class CountLabel
{
    private const int largest = 12;

    /// <summary>
    /// 13 by 13 entries, since 0 and 12 both count.
    /// </summary>
    private static readonly string[,] labels = Make();

    /// <summary>
    /// Of(3, 12) reads the table; Of(13, 20) or a negative number fails the bounds test and formats
    /// a new string.
    /// </summary>
    public static string Of(int _done, int _total) =>
        _done >= 0 && _total >= 0 && _done <= largest && _total <= largest
            ? labels[_done, _total]
            : Text(_done, _total);

    private static string[,] Make()
    {
        var made = new string[largest + 1, largest + 1];
        for (var done = 0; done <= largest; done++)
        {
            for (var total = 0; total <= largest; total++)
            {
                made[done, total] = Text(done, total);
            }
        }

        return made;
    }

    private static string Text(int _done, int _total) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{_done}/{_total}");
}
