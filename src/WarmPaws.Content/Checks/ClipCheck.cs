using WarmPaws.Engine;
using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Checks;

/// <summary>Playing skips a missing target, so a misspelt one would only show as a thing that keeps still.</summary>
internal static class ClipCheck
{
    public static IEnumerable<Problem> Run(CheckedContent content) =>
        from found in content.All<Component>()
        let node = found.Component.Node
        from clip in ClipsOf(found.Component)
        from target in clip.MissingTargets(node)
        select new Problem(found.Source, node.Path, $"lacks \"{target}\", which its clip {clip.Name} animates");

    private static IEnumerable<Clip> ClipsOf(Component component) => component switch
    {
        Animator animator => animator.Clips,
        ClipPlayer player => player.Clips,
        _ => [],
    };
}
