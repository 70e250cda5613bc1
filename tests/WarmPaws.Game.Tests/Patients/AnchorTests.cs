/*
 * Covers how an animal's body finds the right objects: which compatibility set fits a type and
 * family, and which anchor serves a kind and place. Each test works on a fresh TestApp, whose log
 * is read as closely as the results, since a fallback often counts as correct only together with
 * its complaint.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Patients;

public sealed class AnchorTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so neither nodes nor log
    /// lines carry over.
    /// </summary>
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The set that fits any animal, used when no closer one matches.
    /// </summary>
    private static readonly (AnimalType, AnimalClass) ForAll = (AnimalType.all, AnimalClass.all);

    /// <summary>
    /// Each row gives the type, the family, the sets on offer, the expected index and the expected
    /// complaint. In the first row all three sets fit a labrador, and the last, index 2, wins. A
    /// wolf with only a cat's set still gets index 0, but with a complaint. Without sets the answer
    /// is -1, and only a real animal such as the cat is reported.
    /// </summary>
    public static TheoryData<AnimalType, AnimalClass, (AnimalType, AnimalClass)[], int, string> Sets => new()
    {
        {
            AnimalType.labrador, AnimalClass.large_dog,
            [ForAll, (AnimalType.undef, AnimalClass.large_dog), (AnimalType.labrador, AnimalClass.undef)], 2, ""
        },
        { AnimalType.wolf, AnimalClass.large_dog, [ForAll, (AnimalType.undef, AnimalClass.small_cat)], 0, "" },
        {
            AnimalType.wolf, AnimalClass.large_dog, [(AnimalType.undef, AnimalClass.small_cat)], 0,
            "CompabilityObjects.GetBest - CompabilityObjects not found for family: large_dog"
        },
        { AnimalType.none, AnimalClass.none, [], -1, "" },
        { AnimalType.undef, AnimalClass.undef, [], -1, "" },
        {
            AnimalType.cat, AnimalClass.small_cat, [], -1,
            "CompabilityObjects.GetBest - compabilitySets empty: cat small_cat"
        },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void The_best_set_is_the_last_match_else_the_one_for_all_else_the_first(
        AnimalType type, AnimalClass family, (AnimalType, AnimalClass)[] sets, int best, string message)
    {
        var made = sets.Select(set => new CompabilityObjects { type = set.Item1, AnimalClass = set.Item2 }).ToList();
        Assert.Equal(best, CompabilityObjects.GetBestIndex(type, family, made));
        // An empty message expects no line above Info at all, so a stray warning fails the row
        // too.
        string[] expected = message.Length > 0 ? [message] : [];
        Assert.Equal(expected, app.Lines.Where(line => line.Level != LogLevel.Info).Select(line => line.Text));
    }

    [Fact]
    public void Activating_the_best_set_switches_the_others_off()
    {
        // Each set holds one node of its own, so the active flags show which set was chosen.
        var sets = new[] { AnimalClass.small_cat, AnimalClass.large_dog, AnimalClass.small_bear }
            .Select(family => new CompabilityObjects
            {
                AnimalClass = family,
                objects = [Scenes.Root.AddChild(new Node($"{family}"))],
            })
            .ToList();
        // No set names the wolf, so the match comes from the family at index 1.
        Assert.Equal(1, CompabilityObjects.ActivateBest(AnimalType.wolf, AnimalClass.large_dog, sets));
        Assert.Equal([false, true, false], sets.Select(set => set.GetObject(0).Active));
    }

    [Fact]
    public void A_second_anchor_of_a_kind_and_place_is_ignored_and_a_missing_one_falls_back_to_the_first()
    {
        // The body joins the scene only after its anchors and the AnimalObjects are on it, and the
        // tables are read right afterwards without a step.
        var body = new Node("body");
        var first = Anchor(body, AnimalObjectType.injectionPosition, AnimalObjectPosition.back);
        Anchor(body, AnimalObjectType.injectionPosition, AnimalObjectPosition.back);
        var ear = Anchor(body, AnimalObjectType.collider, AnimalObjectPosition.ear);
        ear.Add(new SphereCollider(0.1f));
        var objects = body.Add(new AnimalObjects());
        Scenes.Root.AddChild(body);

        // The table is indexed by kind first and by place second, each through its enum value.
        var injections = objects.objects[(int)AnimalObjectType.injectionPosition];
        Assert.Same(first.Get<AnimalObject>(), injections[(int)AnimalObjectPosition.back]);
        Assert.Contains(
            app.Logged(LogLevel.Error),
            line => line == "AnimalObjects.Init - AnimalObject already set: injectionPosition - back");

        // There is no injection anchor on the hind leg, so the first one of that kind, on the
        // back, stands in, and the gap is logged as an error.
        var onLeg = objects.GetObjectComponent<AnimalObject>(
            AnimalObjectType.injectionPosition,
            AnimalObjectPosition.leg_hind);
        Assert.Same(first, onLeg!.Node);
        Assert.Contains(
            app.Logged(LogLevel.Error),
            line => line == "AnimalObjects.GetComponent - position leg_hind of type injectionPosition not set!");

        objects.EnableExclusiv(AnimalObjectPosition.ear);
        Assert.True(objects.colliders[(int)AnimalObjectPosition.ear]!.Enabled);
        objects.EnableAllColliders(false);
        Assert.False(objects.colliders[(int)AnimalObjectPosition.ear]!.Enabled);
        // The nose has no collider, so the call must log that and not throw.
        objects.EnableCollider(AnimalObjectPosition.nose, true);
        Assert.Contains(
            app.Logged(LogLevel.Error),
            line => line == "AnimalObjects.Enable - AnimalCollider not set: nose");
    }

    /// <summary>
    /// Names the node after its kind and place and hangs it below the body, where the AnimalObjects
    /// look for it.
    /// </summary>
    private static Node Anchor(Node body, AnimalObjectType type, AnimalObjectPosition position) =>
        body.AddChild(new Node($"{type}.{position}").With(new AnimalObject { type = type, position = position }));
}
