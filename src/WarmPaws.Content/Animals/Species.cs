using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>All that sets one kind of animal apart. <see cref="Puppy"/> shows how to describe one.</summary>
/// <param name="Sculpt">Its body and markings in the colours of a look, without the features of the face.</param>
/// <param name="Looks">The male's first, then the female's.</param>
public sealed record Species(
    string Name,
    Proportions Proportions,
    FaceLayout Face,
    Func<Look, Sculpt> Sculpt,
    IReadOnlyList<Look> Looks)
{
    /// <summary>
    /// What hangs close to the body but must not melt into it, so that it can swing: floppy ears, say.
    /// </summary>
    public Func<Look, Sculpt>? Loose { get; init; }

    /// <summary>What is too hard or too thin to sculpt, such as claws and horns, fitted to the finished body.</summary>
    public Func<Look, Sculpt, Shape>? Trimmings { get; init; }

    /// <summary>
    /// The edge length of its finest mesh. A bulkier animal needs a longer one for the same triangles.
    /// </summary>
    public float Cell { get; init; } = 0.035f;
}
