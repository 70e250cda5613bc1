namespace WarmPaws.Content.Checks;

/// <summary>Whether a table has exactly one entry for each key.</summary>
internal static class Coverage
{
    /// <summary>The members of an enum that stand for something, which leaves out its markers.</summary>
    public static IEnumerable<T> Members<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => $"{member}" is not ("undef" or "none" or "all" or "COUNT"));

    /// <summary>A problem for each member that has no <paramref name="what"/>, or several.</summary>
    public static IEnumerable<Problem> EachOnce<T>(string source, IEnumerable<T> listed, string what)
        where T : struct, Enum =>
        from member in Members<T>()
        let count = listed.Count(each => each.Equals(member))
        where count != 1
        select new Problem(source, $"{member}", count == 0 ? $"has no {what}" : $"has more than one {what}");

    public static IEnumerable<Problem> NoneTwice<T>(string source, IEnumerable<T> listed)
        where T : notnull =>
        from tally in listed.CountBy(key => key)
        where tally.Value > 1
        select new Problem(source, $"{tally.Key}", "is listed more than once");
}
