namespace WarmPaws.Desktop;

/// <summary>The game can't start. The message is one plain sentence for the player that says what to do.</summary>
public sealed class StartupException(string sentence, Exception? cause = null) : Exception(sentence, cause);
