using System.Reflection;
using System.Text.RegularExpressions;
using Store;
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Finds the text ids that are written out in the rules: each literal in capitals, in a method that looks a text up or
/// passes a <c>_locaID</c> on. An id that is put together at run time is not found.
/// </summary>
internal static partial class LiteralTextIds
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo[] LookUps =
    [
        typeof(LocaManager).GetMethod(nameof(LocaManager.GetString))!,
        typeof(IngameStore).GetProperty(nameof(IngameStore.LocaCallback))!.GetMethod!,
    ];

    public static IEnumerable<(string Id, string User)> In(Assembly rules) =>
        from type in rules.GetTypes()
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        let mentions = CompiledCode.MentionsIn(method).ToList()
        where mentions.OfType<MethodBase>().Any(TakesTextId)
        from literal in mentions.OfType<string>()
        where TextId().IsMatch(literal)
        select (literal, $"{type.Name}.{method.Name}");

    // Private helpers are left out: one may first ask whether a text exists.
    private static bool TakesTextId(MethodBase method) =>
        LookUps.Contains(method) || (method.IsPublic && method.GetParameters().Any(each => each.Name == "_locaID"));

    [GeneratedRegex(@"^(\w+\.)?[A-Z][A-Z0-9_]*[A-Z0-9]$")]
    private static partial Regex TextId();
}
