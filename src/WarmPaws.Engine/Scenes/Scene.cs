namespace WarmPaws.Engine;

/// <summary>A world that can be loaded. The builder puts its nodes below the empty node that it is given.</summary>
public sealed record Scene(string Name, Action<Node> Build);
