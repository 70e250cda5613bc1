using System.Reflection;
using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every patient as the factory makes it carries what the minigames of its diseases reach for: the collider of each
/// place an item is dropped on, the anchor each tool docks at, an examination area with its collider for each place
/// that is examined, and the pose of its portrait. And each mark that a disease shows when the patient arrives lies on
/// a place that its examination looks at, so that the child finds it there.
/// </summary>
public static class TemplatePlaceCheck
{
    private const int Looks = 2;

    private static string File => Catalogues.Animals.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var diseases = content.Load(Catalogues.Diseases).ToDictionary(disease => disease.id);
        var minigames = new Dictionary<TherapyID, IMinigame>();
        foreach (var (_, minigame) in content.All<IMinigame>())
        {
            minigames.TryAdd(minigame.therapy, minigame);
        }

        var problems = new List<Problem>();
        foreach (var info in content.Load(Catalogues.Animals).types)
        {
            var known = info.diseases.Where(diseases.ContainsKey).Select(id => diseases[id]).ToList();
            for (var look = 0; look < Looks; look++)
            {
                var patient = AnimalTemplates.For(info.type, look).Build();
                problems.AddRange(Lacks(patient, known, minigames)
                    .Select(fault => new Problem(File, $"{info.type} {look}", fault)));
            }
        }

        return problems;
    }

    /// <summary>
    /// What the patient lacks of all that its diseases need, each once, with the first disease needing it.
    /// </summary>
    public static IEnumerable<string> Lacks(Node patient, IEnumerable<DiseaseInfo> diseases,
        IReadOnlyDictionary<TherapyID, IMinigame> minigames)
    {
        var objects = patient.GetBelow<AnimalObjects>(true);
        objects?.Init();
        var areas = patient.GetBelow<ExaminationAreas>(true);
        var listed = diseases.ToList();
        return listed.SelectMany(disease => NeedsOf(disease, minigames).Select(need => (disease.id, need)))
            .DistinctBy(entry => entry.need)
            .Where(entry => !Has(objects, areas, entry.need))
            .Select(entry => $"has no {entry.need}, which {entry.id} needs")
            .Concat(listed.SelectMany(disease => MarksAway(patient, objects, disease)));
    }

    // The marks the disease shows on arrival that lie off every place its examination looks at.
    private static IEnumerable<string> MarksAway(Node patient, AnimalObjects? objects, DiseaseInfo disease)
    {
        foreach (var info in disease.symptoms)
        {
            if (!info.IsActive(0) || !IsMark(info.symptom))
            {
                continue;
            }

            var shown = 0;
            foreach (var part in patient.GetAllBelow<AnimalExtension>(true))
            {
                if (part.type != info.symptom
                    || (part.position != AnimalObjectPosition.undef && !disease.Examines(part.position)))
                {
                    continue;
                }

                shown++;
                if (!OnExamined(part, objects, disease))
                {
                    yield return $"shows its {info.symptom} off every place that {disease.id} examines";
                }
            }

            if (shown == 0)
            {
                yield return $"has no place to show the {info.symptom} of {disease.id}";
            }
        }
    }

    private static bool IsMark(Symptom symptom)
    {
        var name = symptom.ToString();
        return name.StartsWith("texture_", StringComparison.Ordinal)
            || name.StartsWith("mesh_", StringComparison.Ordinal);
    }

    // The middle of the mark at rest lies within the collider of a place that is examined.
    private static bool OnExamined(AnimalExtension part, AnimalObjects? objects, DiseaseInfo disease)
    {
        if (part.Node.Get<MeshRenderer>()?.Mesh[MeshDetail.Fine].Value.Vertices is not { Length: > 0 } vertices)
        {
            return true;
        }

        var sum = Vector3.Zero;
        foreach (var vertex in vertices)
        {
            sum += vertex.Position;
        }

        var middle = part.Node.ToWorld(sum / vertices.Length);
        foreach (var place in disease.positions)
        {
            if (objects?.colliders[(int)place.position] is SphereCollider collider
                && Vector3.Distance(middle, collider.WorldCenter) <= collider.Radius * collider.Node.WorldScale.X)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the disease's minigames and its examination reach for on the body.</summary>
    private static IEnumerable<Need> NeedsOf(DiseaseInfo disease, IReadOnlyDictionary<TherapyID, IMinigame> minigames)
    {
        yield return new Need(AnimalObjectType.photoPositionPortrait, AnimalObjectPosition.head, false);
        foreach (var place in disease.positions)
        {
            yield return new Need(AnimalObjectType.collider, place.position, true);
        }

        foreach (var therapy in disease.therapies)
        {
            if (!minigames.TryGetValue(therapy, out var minigame) || minigame is not MinigameSimpleItemDrop drop)
            {
                continue;
            }

            foreach (var target in drop.itemTargets)
            {
                yield return new Need(AnimalObjectType.collider, target, false);
            }

            if (Docking(drop) is { } docking)
            {
                yield return docking;
            }
        }
    }

    // The tools that dock on the body each name their anchor by a kind and a position.
    private static Need? Docking(MinigameSimpleItemDrop drop)
    {
        var type = drop.GetType();
        if (type.GetProperty("dockingPositionType", BindingFlags.Public | BindingFlags.Instance)?.GetValue(drop)
                is not AnimalObjectType kind
            || type.GetProperty("dockingPosition", BindingFlags.Public | BindingFlags.Instance)?.GetValue(drop)
                is not AnimalObjectPosition position)
        {
            return null;
        }

        return new Need(kind, position, false);
    }

    private static bool Has(AnimalObjects? objects, ExaminationAreas? areas, Need need)
    {
        var anchor = objects?.objects[(int)need.Kind][(int)need.Position];
        if (anchor is null || (need.Kind == AnimalObjectType.collider && anchor.Node.Get<Collider>() is null))
        {
            return false;
        }

        return !need.Examined
            || areas?.areaList.Any(area => area.position == need.Position && area.testPoints.Length > 0) == true;
    }

    private sealed record Need(AnimalObjectType Kind, AnimalObjectPosition Position, bool Examined)
    {
        public override string ToString() => Examined ? $"examination area at {Position}" : $"{Kind} at {Position}";
    }
}
