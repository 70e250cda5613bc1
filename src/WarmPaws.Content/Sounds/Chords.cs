namespace WarmPaws.Content.Sounds;

/// <summary>
/// Each chord is a root and a fifth for the bass, then three notes for the middle. Those lie close around middle C, so
/// that any chord leads smoothly to any other and all stay below the melody.
/// </summary>
internal static class Chords
{
    public const string C = "C3 G2 G3 C4 E4";
    public const string C7 = "C3 G2 G3 Bb3 E4";
    public const string Dm = "D3 A2 A3 D4 F4";
    public const string Em = "E2 B2 G3 B3 E4";
    public const string F = "F2 C3 A3 C4 F4";
    public const string G = "G2 D3 G3 B3 D4";
    public const string G7 = "G2 D3 G3 B3 F4";
    public const string Gm = "G2 D3 G3 Bb3 D4";
    public const string Am = "A2 E3 A3 C4 E4";
    public const string Bb = "Bb2 F2 Bb3 D4 F4";
}
