/*
 * Builds the scenes, then searches their components and the resources for templates and builds
 * those too. Add records a tree and hands its components to Follow, which walks through their
 * fields and lists and calls Add for each template it meets, so templates inside templates are
 * found as well. One search object serves the whole run, and its seen set keeps an object from
 * being followed twice.
 */
using System.Collections;
using System.Reflection;
using WarmPaws.Engine;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Builds one copy of every scene and template. A template is found among the resources, or in the fields of the
/// rules' components and of their records, so nobody has to keep a list of them.
/// </summary>
internal sealed class ContentTrees
{
    /// <summary>
    /// DeclaredOnly, because FieldsOf climbs the base types itself: private fields of a base are
    /// not listed on the derived type, and inherited public ones would come twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<(string Source, Node Root)> trees = [];
    /// <summary>
    /// Compared by reference, since two records with equal values are still separate objects to
    /// follow.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly IReadOnlyList<Assembly> rules;

    private ContentTrees(IReadOnlyList<Assembly> rules)
    {
        this.rules = rules;
    }

    public static List<(string Source, Node Root)> BuildAll(AppSetup setup)
    {
        var search = new ContentTrees(setup.GameAssemblies);
        foreach (var scene in setup.Scenes)
        {
            var root = new Node(scene.Name);
            scene.Build(root);
            search.Add($"scene {scene.Name}", root);
        }

        // The names are passed on as one sequence, which PartsOf takes apart like any list.
        // Template objects already reached from a scene are skipped.
        search.Follow(setup.Resources.Names.Select(setup.Resources.Load<Template>));
        return search.trees;
    }

    private void Add(string source, Node root)
    {
        trees.Add((source, root));
        Follow(root.GetAllBelow<Component>(includeInactive: true));
    }

    private void Follow(object? value)
    {
        // Marked as seen before its parts are followed, so objects that refer to each other in a
        // circle end the search here.
        if (value is null or string || !seen.Add(value))
        {
            return;
        }

        if (value is Template template)
        {
            Add($"template {template.Name}", template.Build());
            return;
        }

        foreach (var part in PartsOf(value))
        {
            Follow(part);
        }
    }

    /// <summary>
    /// Dictionaries must come first: as plain sequences they would give key-value pairs, whose type
    /// is not from the rules, and the values inside would be missed. Keys are not followed.
    /// </summary>
    private IEnumerable PartsOf(object value) => value switch
    {
        IDictionary table => table.Values,
        IEnumerable list => list,
        _ => FieldsOf(value.GetType()).Select(field => field.GetValue(value)),
    };

    /// <summary>
    /// The climb ends at the first type from outside the rules' assemblies, so an int has no parts
    /// and the fields of an engine base class are not read.
    /// </summary>
    private IEnumerable<FieldInfo> FieldsOf(Type? type) => type is not null && rules.Contains(type.Assembly)
        ? type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType))
        : [];
}
