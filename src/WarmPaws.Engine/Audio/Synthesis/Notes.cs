namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>Notes by name, in equal temperament: a letter, maybe # or b, and an octave. C4 is middle C.</summary>
public static class Notes
{
    private const string Keys = "C.D.EF.G.A.B";
    private const float ConcertPitch = 440;
    private const int ConcertKey = (4 * 12) + 9;

    public static float Hertz(string name)
    {
        var (letter, shift, octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => (name[0], 0, name[1]),
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => (name[0], 1, name[2]),
            [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => (name[0], -1, name[2]),
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };

        var key = ((octave - '0') * Keys.Length) + Keys.IndexOf(letter) + shift;
        return ConcertPitch * MathF.Pow(2, (key - ConcertKey) / (float)Keys.Length);
    }
}
