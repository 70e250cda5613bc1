using WarmPaws.Content.Patients;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Bench;

/// <summary>
/// The dearest hospital there can be: every slot open and holding its finest piece at its highest level, every room
/// bought and raised as far as it goes, and a patient in every box. It is set up by hand, not played to.
/// </summary>
internal static class FullHospital
{
    private const int FirstLevel = 1;

    /// <summary>Answers how many boxes took a patient.</summary>
    public static int SetUp(GameDriver game)
    {
        OpenEverySlot(game);
        foreach (var slot in Facility.GetAllDecoContainer())
        {
            Furnish(slot);
        }

        game.Wait(1);
        return Occupy(game);
    }

    private static void OpenEverySlot(GameDriver game)
    {
        foreach (var slot in Facility.GetAllDecoContainer())
        {
            if (!slot.locked)
            {
                continue;
            }

            slot.UnlockNow();
            game.WaitUntil(() => !UISystem.IsTransitionActive() && Room.selected is null);
        }
    }

    // The last variation of the highest level that has a piece: the catalogue lists the plainest first.
    private static void Furnish(DecoContainer slot)
    {
        if (DecoManager.GetInfo(slot.decoType) is not { } info)
        {
            return;
        }

        for (var level = info.maxLevel + 1; level >= FirstLevel; level--)
        {
            if (info.GetDecoForLevel(level) is [.., var finest])
            {
                slot.SetDecoVariation(finest.variationID, level, _fromSavegame: false, _purchased: false);
                return;
            }
        }
    }

    // Patients of many kinds, each first at the reception and then in a box, showing their symptoms.
    private static int Occupy(GameDriver game)
    {
        var types = PatientSizes.Types;
        var occupied = 0;
        foreach (var room in Facility.rooms)
        {
            if (room.roomType != RoomType.box || room.animal is not null)
            {
                continue;
            }

            var patient = AnimalFactory.GenerateAnimal(types[occupied * 2 % types.Count], 0, null);
            if (patient is null)
            {
                continue;
            }

            game.WaitUntil(() => patient.currentRoom is not null);
            if (room.SetAnimal(patient, false))
            {
                patient.UpdateSymptoms();
                occupied++;
            }
        }

        return occupied;
    }
}
