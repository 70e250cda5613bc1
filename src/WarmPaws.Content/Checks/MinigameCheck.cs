using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Checks;

/// <summary>
/// The game finds a minigame by the name of its therapy, so a template must bear that name at its root.
/// </summary>
internal static class MinigameCheck
{
    public static IEnumerable<Problem> Run(CheckedContent content) =>
        from found in content.All<IMinigame>()
        let name = found.Component.therapy.ToString()
        where found.Source != $"template {name}" || found.Component.Node.Parent is not null
        select new Problem(found.Source, found.Component.Node.Path, $"runs the minigame of {name} under another name");
}
