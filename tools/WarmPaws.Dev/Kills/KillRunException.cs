namespace WarmPaws.Dev.Kills;

/// <summary>The kill run itself could not go on: no display, a game that never came up.</summary>
internal sealed class KillRunException(string message) : Exception(message);
