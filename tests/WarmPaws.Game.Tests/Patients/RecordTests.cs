/*
 * Takes a patient through one therapy and one treat, writes its save data as XML and builds a
 * second patient from that text. The first half of the checks reads the text itself, the second
 * half reads the restored patient, so a field lost in writing and one lost in reading both show.
 */
using System.Xml.Linq;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using static WarmPaws.Rules.Patients.TherapyID;

namespace WarmPaws.Tests.Patients;

public sealed class RecordTests : PatientsTest
{
    /// <summary>
    /// The sequence comparison is sensitive to order, so a field added, dropped or moved in the
    /// save data must change here too.
    /// </summary>
    private static readonly string[] Fields =
    [
        "id", "type", "family", "variationID", "name", "age", "disease", "diseasePhase", "healed", "statusWait",
        "statusFood", "statusWater", "statusClean", "foodCount", "foodQualitySum", "treatCount", "strokeCount",
        "fresh", "box",
    ];

    [Fact]
    public void APatientsRecordIsStoredInItsOrderWithNamesAndComesBackWhole()
    {
        Catalogue(Disease(DiseaseID.I_chill, examination, wait_short, report));
        var patient = Patient(new AnimalSaveData
        {
            id = 12,
            type = AnimalType.redfox,
            family = AnimalClass.small_cat,
            variationID = 1,
            name = "糖糖",
            age = 7,
            disease = DiseaseID.I_chill,
            fresh = true,
        });
        // Finishing the examination moves the phase from 0 to 1, where the catalogue above holds
        // wait_short.
        patient.OnTherapy(false);
        patient.OnItem(new Item { type = ItemType.treat, quality = 1 }, default, false);

        var text = SafeXml.Write(patient.GetSaveData());
        var restored = Patient(SafeXml.Read<AnimalSaveData>(text));

        Assert.Equal(Fields, XDocument.Parse(text).Root!.Elements().Select(element => element.Name.LocalName));
        Assert.Contains("<type>redfox</type>", text);
        Assert.Contains("<disease>I_chill</disease>", text);
        Assert.Equal(
            (12, "糖糖", 7, 1, wait_short, 20f, 1, -1),
            (restored.id, restored.animalName, restored.age, restored.diseasePhase, restored.nextTherapy,
                restored.GetSaveData().statusWait, restored.treatCount, restored.GetSaveData().box));
        // The stored box is -1 for a patient without one, and it must come back as null.
        Assert.Null(restored.box);
    }
}
