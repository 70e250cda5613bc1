using WarmPaws.Engine;

namespace WarmPaws.Content.Checks;

/// <summary>What the checks look at.</summary>
/// <param name="setup">Holds the scenes, the resources and the rules.</param>
/// <param name="readFile">Answers the text of a file of the <c>data</c> folder.</param>
public sealed class CheckedContent(AppSetup setup, Func<string, string> readFile)
{
    private List<(string Source, Node Root)>? trees;

    public AppSetup Setup => setup;

    public string Read(string file) => readFile(file);

    public T Load<T>(Catalogue<T> catalogue)
        where T : class => catalogue.Parse(Read(catalogue.File));

    /// <summary>The components of a kind, switched on or not, in every scene and every template.</summary>
    public IEnumerable<(string Source, T Component)> All<T>()
        where T : Component =>
        from tree in trees ??= ContentTrees.BuildAll(setup)
        from component in tree.Root.GetAllBelow<T>(includeInactive: true)
        select (tree.Source, component);
}
