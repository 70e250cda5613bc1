namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>How loud the loudest moment of a sound is made. The values are decibels below full scale.</summary>
public enum Loudness
{
    /// <summary>For music, and for the rustles and ticks that need not stand out from it.</summary>
    Background = -23,

    /// <summary>For what is heard all the time, such as a button.</summary>
    Soft = -19,

    Normal = -17,

    /// <summary>For the rare great moments.</summary>
    Festive = -15,
}
