/*
 * Watches a labrador live in the clinic without touching the screen. One test follows its way in
 * through the door; the others use InBox to put it straight into room 11 and then let game time
 * run. The long test samples the patient once a second while KeepFilled renews its bowls, and the
 * last one leaves the bowls alone to see its needs change.
 */
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

/// <summary>A real patient's day in its box: it comes in through the door, eats, drinks, sleeps and goes out.</summary>
public sealed class BoxLifeTests : PlayTest
{
    /// <summary>
    /// An upper limit in simulated seconds, at one sample a second. The loop stops earlier once the
    /// patient has done everything.
    /// </summary>
    private const int DayInTheBox = 900;

    private static AnimalBox FirstBox => (AnimalBox)Facility.GetRoom(11)!;

    [Fact]
    public void APatientWalksInThroughTheOpeningDoorAndStandsAtItsPlace()
    {
        Player.ToOverview();
        var patient = AnimalFactory.GenerateAnimal(AnimalType.labrador, 0, null)!;
        Player.WaitUntil(() => patient.currentRoom is not null);
        var door = Facility.GetRoom(1)!.Node.GetBelow<Door>()!;

        // The waits follow one another: the door must first be seen open, and only then does a
        // closed door with the patient inside prove that it came through.
        Player.WaitUntil(() => door.isOpen);
        Player.WaitUntil(() => patient.mover!.mode == AnimalMode.inside && !door.isOpen);
        // Local position zero means the patient stands exactly on the origin of the node it now
        // belongs to.
        Player.WaitUntil(() => patient.Node.LocalPosition == Vector3.Zero);
        Assert.NotNull(patient.icon);
    }

    [Fact]
    public void InItsBoxAPatientEatsDrinksSleepsAndGoesOutThroughTheOpenFlapAndBack()
    {
        Player.ToOverview();
        var patient = InBox(AnimalType.labrador);
        var box = FirstBox;
        // The flap is opened first, since the patient is expected to use the outdoor area behind
        // it.
        box.OnFlap();
        HashSet<AnimalState> seen = [];
        HashSet<AnimalMode> modes = [];
        var outside = false;
        for (var second = 0; second < DayInTheBox && !HasDoneItAll(); second++)
        {
            // Filled before time passes, so an empty bowl does not keep the patient from eating or
            // drinking in the coming second.
            KeepFilled(box, patient);
            Player.Wait(1);
            seen.Add(patient.mover!.state);
            modes.Add(patient.mover.mode);
            // Stays true once the patient has been outside. The ground is the X and Z plane, so
            // height is left out.
            outside |= box.outdoorArea!.rect.Contains(new Vector2(patient.Node.Position.X, patient.Node.Position.Z));
        }

        Assert.True(
            HasDoneItAll(),
            $"it did {string.Join(", ", seen)} in {string.Join(", ", modes)}, outside {outside}");

        // Being outside is not enough: it must have passed through transition_in and be inside at
        // the moment of asking. Local and captured, it sees the sets as they grow.
        bool HasDoneItAll() => seen.IsSupersetOf([AnimalState.eat, AnimalState.drink, AnimalState.sleep]) && outside
            && modes.Contains(AnimalMode.transition_in) && patient.mover!.mode == AnimalMode.inside;
    }

    [Fact]
    public void NeedsRiseWhileTheBowlsLastAndFallOnceTheyRunEmpty()
    {
        Player.ToOverview();
        var patient = InBox(AnimalType.labrador);
        var box = FirstBox;
        // Only water is given, so food acts as the contrast: one need must rise while the other
        // falls over the same five seconds.
        Fill(box, patient, ItemVariation.water_std);
        // The record is fetched once and read again later, so the starting values are copied into
        // locals before time passes.
        var record = patient.GetSaveData();
        var water = record.statusWater;
        var food = record.statusFood;

        Player.Wait(5);
        Assert.True(record.statusWater > water, "water should rise while the bowl is full");
        Assert.True(record.statusFood < food, "food should fall without food");
        Assert.True(box.GetCharge(RoomEquipmentType.water) < 1);

        // A full bowl needs longer to run dry, hence the explicit limit of 300 seconds.
        Player.WaitUntil(() => box.GetCharge(RoomEquipmentType.water) <= 0, seconds: 300);
        var empty = record.statusWater;
        Player.Wait(5);
        Assert.True(record.statusWater < empty, "water should fall once the bowl is empty");
        Assert.False(box.IsEquipmentFilled(RoomEquipmentType.water));

        // The sign over the box says so at the overview; its pending treatment still comes first.
        Assert.True(box.indicator!.IsOn(IndicatorType.thirst));
        Assert.True(box.indicator.IsOn(IndicatorType.hunger));
        Assert.False(box.indicator.IsOn(IndicatorType.dirty));
    }

    /// <summary>
    /// Skips the walk to the box. The patient must have a room before it is moved, and a box that
    /// refuses it fails the test here.
    /// </summary>
    private AnimalData InBox(AnimalType type)
    {
        var patient = AnimalFactory.GenerateAnimal(type, 0, null)!;
        Player.WaitUntil(() => patient.currentRoom is not null);
        Assert.True(FirstBox.SetAnimal(patient, false));
        return patient;
    }

    // As a caring player would: a bowl that has run empty is filled again.
    private static void KeepFilled(AnimalBox box, AnimalData patient)
    {
        // Only a bowl that no longer counts as filled is renewed, so the patient sees it run down
        // in between.
        if (!box.IsEquipmentFilled(RoomEquipmentType.food))
        {
            Fill(box, patient, ItemVariation.food_std);
        }

        if (!box.IsEquipmentFilled(RoomEquipmentType.water))
        {
            Fill(box, patient, ItemVariation.water_std);
        }
    }

    /// <summary>
    /// Asserts that the furniture took the item. A refusal then fails at the filling and not much
    /// later as a patient that never ate.
    /// </summary>
    private static void Fill(AnimalBox box, AnimalData patient, ItemVariation item) =>
        Assert.True(box.currentFurniture!.SetItem(Inventory.GetItem(item), patient.type, patient.family, 1));
}
