namespace WarmPaws.Rules.Treatment;

/// <summary>
/// A number on a machine, drawn with seven bars a digit: the top, the upper right, the lower right, the bottom, the
/// lower left, the upper left and the middle. Leading zeros stay dark.
/// </summary>
public sealed class SegmentDisplay : Component
{
    public const int segmentsPerDigit = 7;

    // Which bars each digit lights, one bit a bar in the order above.
    private static readonly int[] glyphs = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    /// <summary>Seven bars a digit, the leftmost digit first.</summary>
    public Renderer[] segments { get; init; } = [];

    public int value { get; private set; } = -1;

    public int digits => segments.Length / segmentsPerDigit;

    /// <summary>Shows the number, cut to the digits there are.</summary>
    public void SetNumber(int _value)
    {
        value = _value;
        var rest = Math.Max(0, _value);
        for (var digit = digits - 1; digit >= 0; digit--)
        {
            var blank = rest == 0 && digit < digits - 1;
            var glyph = blank ? 0 : glyphs[rest % 10];
            for (var bar = 0; bar < segmentsPerDigit; bar++)
            {
                segments[(digit * segmentsPerDigit) + bar].Node.Active = (glyph & (1 << bar)) != 0;
            }

            rest /= 10;
        }
    }

    public void SetColor(Color _color)
    {
        foreach (var segment in segments)
        {
            segment.OwnMaterial.Color = _color;
        }
    }

    /// <summary>True when that bar of that digit is lit.</summary>
    public bool IsLit(int _digit, int _bar) => segments[(_digit * segmentsPerDigit) + _bar].Node.Active;
}
