using WarmPaws.Engine;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations;

/// <summary>
/// One look of a decoration type: a variation at a level. Its template is found under
/// <see cref="DecoManager.GetName"/>, and what it builds carries the <see cref="DecoObject"/> that says what it is.
/// </summary>
public sealed record DecoPiece(DecoType Type, int Variation, int Level, Func<Node> Build)
{
    public string Name => DecoManager.GetName(Type, Variation, Level);

    /// <summary>A decoration with nothing inside: its model under a node that says what it is.</summary>
    /// <remarks>The lexicon knows each variation under its store id.</remarks>
    public static DecoPiece Plain(DecoType type, int variation, int level, Func<Node> model) =>
        new(type, variation, level, () => Wrap(type, variation, level, model()));

    public Template ToTemplate() => new(Name, Build);

    private static Node Wrap(DecoType type, int variation, int level, Node model) =>
        new Node(DecoManager.GetName(type, variation, level)).Holding(model).With(new DecoObject
        {
            id = type,
            variation = variation,
            level = level,
            lexiconID = DecoManager.GetStoreID(type, variation),
        });
}
