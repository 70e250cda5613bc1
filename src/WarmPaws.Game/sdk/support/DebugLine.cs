using System.Globalization;
using System.Runtime.CompilerServices;

namespace Plimo;

/// <summary>
/// An interpolated text that is only put together in debug mode. Buttons ask for the video flag in every frame, and
/// its debug line must cost them nothing.
/// </summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler _text;

    public DebugLine(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = PlimoSdk.LOG_MODE;
        _text = isWanted ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string literal) => _text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    internal string Finish() => _text.ToStringAndClear();
}
