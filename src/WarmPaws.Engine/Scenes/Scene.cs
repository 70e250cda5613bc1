namespace WarmPaws.Engine;

/// <summary>A world that can be loaded. The builder puts its nodes below the empty node that it is given.</summary>
/// <param name="Ahead">
/// Starts on workers the dearest assets that loading the scene will wait for, as soon as the app has booted with a
/// window, so that they are made while the first scene runs.
/// </param>
public sealed record Scene(string Name, Action<Node> Build, Action? Ahead = null);
