namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>An instrument with its place in the band.</summary>
public readonly record struct Player(Instrument Instrument, float Level, float Pan = 0);
