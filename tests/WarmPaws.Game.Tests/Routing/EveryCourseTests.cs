using WarmPaws.Content;
using WarmPaws.Content.Minigames;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>
/// Every disease of the catalogue, healed by pointer alone from the examination to the farewell, on a species that can
/// catch it, the species taking turns so that every one of them is healed of something. A course with a step that has
/// no minigame yet is skipped, and the skipped ones are counted as such; it is played here as soon as its minigame is
/// there.
/// </summary>
public sealed class EveryCourseTests : RoutingTest
{
    private const string WaitsForItsMinigame = "a step of its course has no minigame yet";

    // A course has at most a dozen steps; a road that goes on longer goes round in a circle.
    private const int MostSteps = 16;

    // The longest wait in the box, with room to spare.
    private const float LongestWait = 240;

    // The looks of the rooms' furniture, and the most levels that a room has.
    private const int Looks = 3;
    private const int MostLevels = 3;

    private static readonly AnimalType[] Species = Array.FindAll(
        Enum.GetValues<AnimalType>(),
        type => type >= AnimalType.labrador && type < AnimalType.COUNT);

    public static TheoryData<DiseaseID> Playable => Courses(playable: true);

    public static TheoryData<DiseaseID> WaitingForAMinigame => Courses(playable: false);

    [Theory]
    [MemberData(nameof(Playable))]
    [MemberData(nameof(WaitingForAMinigame), Skip = WaitsForItsMinigame)]
    public void TheDriverHealsTheDiseaseThroughItsWholeCourse(DiseaseID disease)
    {
        var course = Diseases.GetDisease(disease)!.therapies;
        FurnishRoomsFor(disease, course);
        var patient = Admit(SpeciesFor(disease), disease, 0, Reception);
        var played = new List<TherapyID>();
        Player.Tap("therapy");
        while (!played.Contains(TherapyID.discharge))
        {
            Assert.True(played.Count < MostSteps, $"the road went round: {string.Join(", ", played)}");
            Player.WaitUntil(() => !OverlaySwitcher.transitionActive
                && (MinigameManager.activeGame is not null || !MinigameManager.IsMinigameActive(false)));
            if (MinigameManager.activeGame is { } running)
            {
                played.Add(running.therapy);
                Player.Complete(running.therapy);
                continue;
            }

            // Back in the room between steps: after a wait in the box, the therapy button comes on again.
            Player.WaitUntilSettled();
            Player.WaitUntil(() => Target.IsActive("therapy"), LongestWait, "the therapy button came on");
            Player.Tap("therapy");
        }

        WaitAtOverview();
        Assert.True(patient.healed);
        Assert.Null(Facility.GetAnimal(patient.id));
        var due = new List<TherapyID>();
        foreach (var step in course)
        {
            if (Diseases.GetType(step) != TherapyType.wait)
            {
                due.Add(step);
            }
        }

        due.Add(TherapyID.discharge);
        Assert.Equal(due, played);
    }

    [Fact]
    public void EverySpeciesIsHealedOfSomething()
    {
        var healed = new HashSet<AnimalType>();
        foreach (var disease in Catalogues.Diseases.Load())
        {
            if (!disease.disabled)
            {
                healed.Add(SpeciesFor(disease.id));
            }
        }

        Assert.Equal(Species, healed.Order());
    }

    // The first species from the disease's own turn on that can catch it.
    private static AnimalType SpeciesFor(DiseaseID disease)
    {
        for (var offset = 0; offset < Species.Length; offset++)
        {
            var type = Species[((int)disease + offset) % Species.Length];
            if (AnimalFactory.GetTypeInfo(type)?.diseases.Contains(disease) == true)
            {
                return type;
            }
        }

        throw new InvalidOperationException($"No species catches {disease}.");
    }

    private static TheoryData<DiseaseID> Courses(bool playable)
    {
        var templates = new HashSet<string>();
        foreach (var template in MinigameTemplates.All)
        {
            templates.Add(template.Name);
        }

        var therapies = Catalogues.Therapies.Load();
        var cases = new TheoryData<DiseaseID>();
        foreach (var disease in Catalogues.Diseases.Load())
        {
            if (disease.disabled)
            {
                continue;
            }

            var complete = true;
            foreach (var step in disease.therapies)
            {
                var kind = Array.Find(therapies, therapy => therapy.id == step)?.type ?? TherapyType.undef;
                complete &= kind == TherapyType.wait || templates.Contains(step.ToString());
            }

            if (complete == playable)
            {
                cases.Add(disease.id);
            }
        }

        return cases;
    }

    // A new game furnishes only the first rooms; the hospital of a course's later steps is built first.
    // Each course is played in rooms of one look at one level, so that the courses together go through every look
    // at every level.
    private static void FurnishRoomsFor(DiseaseID disease, TherapyID[] course)
    {
        var look = (int)disease % Looks;
        var level = 1 + ((int)disease / Looks % MostLevels);
        foreach (var step in course)
        {
            foreach (var type in Diseases.GetTherapyRecord(step)?.rooms ?? [])
            {
                var free = Facility.FindFirstRoomOfType(type, AnimalClass.undef, RoomSearchParameter.onlyEmpty, false);
                if (type is RoomType.undef or RoomType.box || free is not null)
                {
                    continue;
                }

                Facility.FindFirstRoomOfType(type, AnimalClass.undef, RoomSearchParameter.unfurnished, false)
                    ?.SetDecoVariation(0, 1, _fromSavegame: true, _purchased: false);
            }
        }

        foreach (var room in Facility.rooms.Where(room => room.level > 0))
        {
            var best = DecoManager.GetInfo(room.decoType)!.maxLevel;
            room.SetDecoVariation(look, Math.Min(level, best), _fromSavegame: true, _purchased: false);
        }
    }
}
