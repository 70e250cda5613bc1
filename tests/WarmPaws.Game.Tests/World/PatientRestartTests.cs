/*
 * Places three patients in a reception, a box and an examination room, notes their state, restarts
 * the game and compares. Arrive brings in a patient, and Snapshot reduces it to a value record, so
 * one equality check covers all that must survive. The boxes are looked up by room id at each use,
 * and so belong to the running game.
 */
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

/// <summary>Quitting and starting again finds every patient where the player left it, as it was.</summary>
public sealed class PatientRestartTests : PlayTest
{
    private static AnimalBox FirstBox => (AnimalBox)Facility.GetRoom(11)!;

    private static AnimalBox SecondBox => (AnimalBox)Facility.GetRoom(12)!;

    [Fact]
    public void EveryPatientComesBackWhereItWasWithItsPortraitNeedsCourseAndSupplies()
    {
        Player.ToOverview();
        var examined = Arrive(AnimalType.panda);
        Assert.True(SecondBox.SetAnimal(examined, false));
        // The patient keeps its box while it is in another room, so it now has the examination as
        // its room and SecondBox as its box.
        Assert.True(Room(RoomType.examination).SetAnimal(examined, false));
        var resting = Arrive(AnimalType.labrador);
        Assert.True(FirstBox.SetAnimal(resting, false));
        var meal = Inventory.GetItem(ItemVariation.food_std);
        FirstBox.currentFurniture!.SetItem(meal, resting.type, resting.family, 0.7f);
        var waiting = Arrive(AnimalType.cat);
        Player.Wait(3);
        // ToList takes the snapshots now. Select alone would run only when they are read, after
        // the restart, and would see changed patients.
        var before = new[] { waiting, resting, examined }.Select(Snapshot).ToList();
        var food = FirstBox.GetCharge(RoomEquipmentType.food);

        Restart().ToOverview();

        var reception = Room(RoomType.reception).animal!;
        Assert.Equal(before[0], Snapshot(reception));
        Assert.Same(FirstBox, FirstBox.animal!.currentRoom);
        Assert.Equal(before[1], Snapshot(FirstBox.animal));
        Assert.Null(Room(RoomType.examination).animal);
        Assert.Same(SecondBox, SecondBox.animal!.currentRoom);
        // A patient under examination is the exception: it comes back in its own box, with the
        // examination room empty and everything else unchanged.
        Assert.Equal(before[2] with { Room = SecondBox.id }, Snapshot(SecondBox.animal));
        Assert.All(Facility.GetAllAnimals(false), patient => Assert.NotNull(patient.icon));
        // The tolerance leaves room for a little food being eaten around the restart.
        Assert.Equal(food, FirstBox.GetCharge(RoomEquipmentType.food), 0.02f);
        // No patient is lost, doubled or newly arrived.
        Assert.Equal(3, Facility.GetAllAnimals(false).Count);
    }

    private AnimalData Arrive(AnimalType type)
    {
        var patient = AnimalFactory.GenerateAnimal(type, 0, null)!;
        // Snapshot and the moves between rooms need a patient that has a room, and it gets one
        // only some time after it is generated.
        Player.WaitUntil(() => patient.currentRoom is not null);
        return patient;
    }

    private static Room Room(RoomType type) =>
        Facility.FindFirstRoomOfType(type, AnimalClass.undef, RoomSearchParameter.undef, false)!;

    private static Patient Snapshot(AnimalData animal)
    {
        var record = animal.GetSaveData();
        return new Patient(
            animal.id,
            animal.type,
            animal.animalName,
            animal.currentRoom!.id,
            animal.box?.id ?? -1,
            animal.disease,
            animal.diseasePhase,
            animal.nextTherapy,
            MathF.Round(record.statusFood, 1),
            MathF.Round(record.statusWater, 1),
            MathF.Round(record.statusClean, 1));
    }

    private sealed record Patient(
        int Id,
        AnimalType Type,
        string? Name,
        int Room,
        int Box,
        DiseaseID Disease,
        int Phase,
        TherapyID Next,
        float Food,
        float Water,
        float Clean);
}
