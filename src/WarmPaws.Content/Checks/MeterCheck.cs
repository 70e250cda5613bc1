/*
 * Tests whether patients can go through the examinations that IsMeter names, by building the real
 * bodies and furniture and looking for the parts needed. For each species Run collects the meter
 * steps of its diseases, then passes them to SpeciesLacks for the data record and to BodyLacks for
 * each look. CardioRoomLacks depends on no species, so it runs once at the end. The three methods
 * return plain clauses, and Run adds the source and the entry to them.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every patient that can come with a disease that is weighed, or tested on the treadmill or the lung tester, can be
/// examined so: its body has the scale's and the tester's camera poses and the heart sensor, its species a pulse and a
/// treadmill speed, and the furnished cardio room a running treadmill to walk on.
/// </summary>
public static class MeterCheck
{
    /// <summary>
    /// The looks tested for each species are numbered 0 and 1.
    /// </summary>
    private const int Looks = 2;

    private const string CardioFile = "Hospital/Furnishings/Cardio.cs";

    private static string AnimalsFile => Catalogues.Animals.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var diseases = content.Load(Catalogues.Diseases).ToDictionary(disease => disease.id);
        var problems = new List<Problem>();
        foreach (var info in content.Load(Catalogues.Animals).types)
        {
            // Diseases that the catalogue lacks are filtered out first, because indexing the
            // dictionary with them would throw. DistinctBy keeps one pair for each step, so if two
            // diseases of a species need the scale, only the first is named in the fault. That
            // leaves three pairs at most.
            var steps = info.diseases.Where(diseases.ContainsKey)
                .SelectMany(id => diseases[id].therapies.Where(IsMeter).Select(step => (id, step)))
                .DistinctBy(entry => entry.step).ToList();
            foreach (var fault in SpeciesLacks(info, steps))
            {
                problems.Add(new Problem(AnimalsFile, $"{info.type}", fault));
            }

            // Each look is built and tested on its own, since a part can be present in one body
            // and absent in another; the look's number goes into the entry.
            for (var look = 0; look < Looks; look++)
            {
                var patient = AnimalTemplates.For(info.type, look).Build();
                var entry = $"{info.type} {look}";
                problems.AddRange(BodyLacks(patient, steps).Select(fault => new Problem(AnimalsFile, entry, fault)));
            }
        }

        problems.AddRange(CardioRoomLacks().Select(fault => new Problem(CardioFile, "cardio room", fault)));
        return problems;
    }

    /// <summary>
    /// A step added here also needs its own case in BodyLacks or SpeciesLacks, or it passes without
    /// any test.
    /// </summary>
    public static bool IsMeter(TherapyID _therapy) =>
        _therapy is TherapyID.weigh or TherapyID.cardiogram or TherapyID.spirometry;

    /// <summary>What the species' record lacks for the treadmill.</summary>
    public static IEnumerable<string> SpeciesLacks(
        AnimalTypeInfo info, IEnumerable<(DiseaseID Disease, TherapyID Step)> steps)
    {
        foreach (var (disease, step) in steps.Where(entry => entry.Step == TherapyID.cardiogram))
        {
            var pulse = info.pulse;
            // The values must rise strictly from above 0: 60, 120, 180 passes, while 60, 120, 120
            // fails because heart failure would not lie above the high pulse.
            if (pulse.low <= 0 || pulse.high <= pulse.low || pulse.heartFailure <= pulse.high)
            {
                yield return $"needs a pulse that rises from low to high to heart failure, which {disease} needs";
            }

            if (info.treatmillSpeed <= 0)
            {
                yield return $"needs a treadmill speed, which {disease} needs";
            }
        }
    }

    /// <summary>What the patient's body lacks of all that these examinations reach for.</summary>
    public static IEnumerable<string> BodyLacks(Node patient, IEnumerable<(DiseaseID Disease, TherapyID Step)> steps)
    {
        // A body without AnimalObjects leaves this null; Pose then returns null too, and each
        // camera pose asked for is reported as lacking. Init is called before Pose reads the table
        // of objects.
        var objects = patient.GetBelow<AnimalObjects>(true);
        objects?.Init();
        var extensions = patient.GetAllBelow<AnimalExtension>(true).Select(extension => extension.type).ToHashSet();
        foreach (var (disease, step) in steps)
        {
            // A case matches only when its part is absent. A step whose part is found falls
            // through to the last arm, where null means that nothing is lacking.
            var lack = step switch
            {
                TherapyID.weigh when Pose(objects, AnimalObjectType.weighPosition, AnimalObjectPosition.animal)
                    is null => "the scale's camera pose (weighPosition at animal)",
                TherapyID.spirometry when Pose(objects, AnimalObjectType.spirometryPosition, AnimalObjectPosition.mouth)
                    is null => "the lung tester's camera pose (spirometryPosition at mouth)",
                TherapyID.cardiogram when !extensions.Contains(Symptom.cardio_sensor) =>
                    "the heart sensor (cardio_sensor)",
                _ => null,
            };
            if (lack is not null)
            {
                yield return $"lacks {lack}, which {disease} needs";
            }
        }
    }

    /// <summary>What the cardio room's furnished levels lack: the treadmill's running belt and its place.</summary>
    public static IEnumerable<string> CardioRoomLacks()
    {
        foreach (var room in FloorPlan.Rooms.Where(room => room.Kind == RoomKind.Cardio))
        {
            var pieces = DecoPieces.All.Where(each => each.Type == DecoType.furnitureCardioroom && each.Level > 0);
            // Only levels above 0 are tested, and each is built anew, so a belt at one level
            // doesn't make up for a missing one at another.
            foreach (var variant in pieces.Select(piece => (level: piece.Level, prefab: piece.ToTemplate())))
            {
                var furniture = variant.prefab.Build();
                var belt = furniture.GetAllBelow<SpecialObject>(true)
                    .FirstOrDefault(special => special.type == SpecialObjectType.cardioTreadmill);
                // The chain gives null when the belt is absent, when its node has no ClipPlayer
                // and when that has no default clip, so the three cases share one message.
                if (belt?.Node.Get<ClipPlayer>()?.DefaultClip is null)
                {
                    yield return $"level {variant.level} of {room.Name} has no running treadmill (cardioTreadmill)";
                }

                var targets = furniture.GetAllBelow<AnimalTarget>(true);
                if (!targets.Any(target => target.type == AnimalTargetType.cardiogram))
                {
                    yield return $"level {variant.level} of {room.Name} has no place on the belt (cardiogram target)";
                }
            }
        }
    }

    /// <summary>
    /// The enum values serve as indexes, first the kind and then the position. An empty cell and an
    /// object without a CameraTarget both give null, which callers read as a missing pose.
    /// </summary>
    private static CameraTarget? Pose(AnimalObjects? objects, AnimalObjectType kind, AnimalObjectPosition position) =>
        objects?.objects[(int)kind][(int)position]?.Node.Get<CameraTarget>();
}
