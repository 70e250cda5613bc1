namespace WarmPaws.Driver;

/// <summary>The game did not let the driver do what a player should be able to do, or it threw.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
