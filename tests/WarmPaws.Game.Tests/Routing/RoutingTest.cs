using WarmPaws.Content.Patients;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>A game at the overview with real patients, restored at a chosen step of their course.</summary>
public abstract class RoutingTest : PlayTest
{
    protected const int Reception = 1;
    protected const int ExaminationRoom = 2;
    protected const int NurseStation = 3;
    protected const int FirstBox = 11;

    // A reception that has no way in from outside yet lets the newcomer stand at its place instead.
    private const string NoWayIn = "Furniture.GetAnimalTarget - animalTarget not found for type : flap_outside";

    private int nextId = 500;

    protected RoutingTest() => Player.ToOverview().QuietStory().Wait(1);

    /// <summary>One species of each body class.</summary>
    public static TheoryData<AnimalType> OneOfEachClass =>
        [AnimalType.cat, AnimalType.labrador, AnimalType.panda, AnimalType.raccoon, AnimalType.alpaca];

    /// <summary>A patient of that species, at that step of its disease's course, standing in that room.</summary>
    protected AnimalData Admit(AnimalType type, DiseaseID disease, int phase, int room)
    {
        var record = new AnimalSaveData
        {
            id = nextId++,
            type = type,
            family = PatientSizes.ClassOf(type),
            disease = disease,
            diseasePhase = phase,
            name = "Bello",
            age = 14,
        };
        var patient = AnimalFactory.GenerateAnimal(type, 0, record)!;
        Player.WaitUntil(() => patient.icon is not null);
        Bring(patient, room);
        if (Player.Logged(Engine.LogLevel.Error).Contains(NoWayIn))
        {
            ExpectComplaint(NoWayIn);
        }

        return patient;
    }

    /// <summary>Takes the player and the patient to that room and waits there.</summary>
    protected void Bring(AnimalData patient, int room)
    {
        var target = Facility.GetRoom(room)!;
        if (patient.currentRoom != target || Room.selected != target)
        {
            Facility.TeleportTo(target, patient);
        }

        WaitInRoom(target);
    }

    protected void WaitInRoom(Room room) => Player.WaitUntil(() => Room.selected == room
        && UISystem.currentState == UIStateID.room && !UISystem.IsTransitionActive()
        && !OverlaySwitcher.transitionActive);

    protected void WaitAtOverview() => Player.WaitUntil(
        () => Room.selected is null && UISystem.currentState == UIStateID.ingame && !UISystem.IsTransitionActive());
}
