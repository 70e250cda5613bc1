namespace WarmPaws.Content.Checks;

/// <summary>A mistake in the content.</summary>
/// <param name="Source">The data file that holds it or, for what is built in code, the scene or template.</param>
/// <param name="Entry">Where to look in there.</param>
/// <param name="Fault">What is wrong with that entry, as a clause that follows its name.</param>
public sealed record Problem(string Source, string Entry, string Fault)
{
    public override string ToString() => $"{Source}: {Entry} {Fault}.";
}
