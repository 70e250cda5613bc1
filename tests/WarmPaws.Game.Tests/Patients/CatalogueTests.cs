/*
 * Checks the answers of the disease catalogue and of the records in it: steps, symptoms,
 * diagnosis, rooms and instruments for a given phase. Tests that need the catalogue fill it
 * through Catalogue with records built by Disease, then ask Diseases and read the error log. The
 * others ask a single record directly. Phases count from 0 and match the order of the steps.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Patients;

public sealed class CatalogueTests : PatientsTest
{
    [Fact]
    public void ItAnswersTheStepsAndSymptomsOfEachPhase()
    {
        // Itch ends with phase 0, rash begins with phase 1, and snot has no bounds. So phase 0
        // shows itch and snot, and phase 2 shows rash and snot.
        Catalogue(Disease(DiseaseID.P_vaccination, TherapyID.examination, TherapyID.vaccination, TherapyID.report) with
        {
            symptoms =
            [
                new SymptomInfo { symptom = Symptom.animation_itch, phaseLast = 0 },
                new SymptomInfo { symptom = Symptom.texture_rash, phaseFirst = 1 },
                new SymptomInfo { symptom = Symptom.mesh_snot },
            ],
        });

        Assert.Equal(TherapyID.vaccination, Diseases.GetTherapy(DiseaseID.P_vaccination, 1)?.id);
        // Three steps make phases 0 to 2, so 3 lies past the end. That gives null and, as the last
        // check shows, no error.
        Assert.Null(Diseases.GetTherapy(DiseaseID.P_vaccination, 3));
        Assert.Equal(3, Diseases.GetNumPhases(DiseaseID.P_vaccination));
        Assert.Equal([Symptom.animation_itch, Symptom.mesh_snot], Diseases.GetSymptoms(DiseaseID.P_vaccination, 0));
        Assert.Equal([Symptom.texture_rash, Symptom.mesh_snot], Diseases.GetSymptoms(DiseaseID.P_vaccination, 2));
        Assert.Equal(TherapyType.injection, Diseases.GetType(TherapyID.vaccination));
        // A therapy that the catalogue lacks has the type undef, also without an error.
        Assert.Equal(TherapyType.undef, Diseases.GetType(TherapyID.cast_fore));
        Assert.False(Diseases.Exists(TherapyID.cast_fore));
        Assert.Empty(World.Logged(LogLevel.Error));
    }

    [Fact]
    public void ItAnswersUnknownDiseasesAndStepsWithNeutralValuesAndAnError()
    {
        // The wash step has no definition, which is reported once on loading and again when the
        // step is asked for.
        Catalogue(Disease(DiseaseID.D_flea, TherapyID.examination, TherapyID.wash));

        Assert.Null(Diseases.GetTherapy(DiseaseID.I_flu, 0));
        Assert.Equal(-1, Diseases.GetNumPhases(DiseaseID.I_flu));
        Assert.Empty(Diseases.GetSymptoms(DiseaseID.I_flu, 0));
        Assert.Null(Diseases.GetTherapy(DiseaseID.D_flea, 1));
        Assert.Equal("UNKNOWN", Diseases.GetDiagnosisString(DiseaseID.I_flu, 0));
        // In order: the load, GetTherapy, GetNumPhases, which reports under the name of
        // GetTherapy, GetSymptoms, and the undefined wash. GetDiagnosisString answers UNKNOWN
        // without adding a line.
        Assert.Equal(
            [
                "disease D_flea(test) uses undefined therapy wash",
                "Diseases.GetTherapy() - not defined: I_flu",
                "Diseases.GetTherapy() - not defined: I_flu",
                "Diseases.GetSymtoms() - cound not find disease: I_flu",
                "Diseases.GetTherapy() - therapy not defined: wash",
            ],
            World.Logged(LogLevel.Error));
    }

    [Fact]
    public void ADuplicateKeepsTheFirstRecordButStillMarksItsDiseaseAsInpatient()
    {
        // The second record is dropped, but its waiting step still makes the disease inpatient.
        // The first record has only an examination and would not do so.
        Catalogue(
            Disease(DiseaseID.I_chill, TherapyID.examination) with { editorID = "first" },
            Disease(DiseaseID.I_chill, TherapyID.wait_short) with { editorID = "second" },
            Disease(DiseaseID.COUNT, TherapyID.examination));

        var kept = Diseases.GetDisease(DiseaseID.I_chill)!;
        Assert.Equal("first", kept.editorID);
        Assert.True(kept.inpatient);
        // One error for the duplicate and one for the record that uses COUNT as its disease.
        Assert.Equal(2, World.Logged(LogLevel.Error).Count());
    }

    // A room without furniture has no type of its own, so the rows tell the overview from any room.
    public static TheoryData<RoomType[], bool, bool> Rooms => new()
    {
        { [RoomType.none], false, true },
        { [RoomType.none], true, false },
        { [RoomType.undef], false, true },
        { [RoomType.undef], true, true },
        { [RoomType.surgery, RoomType.undef], true, true },
        { [RoomType.examination], true, false },
        { [RoomType.examination], false, false },
        { [], true, false },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void AStepRunsInTheRoomsItNames(RoomType[] rooms, bool inRoom, bool runs)
    {
        // Null stands for the overview. A step for none runs only there and one for undef runs in
        // both places, while examination fails even in this room, as a room without a type does
        // not match it. An empty list runs nowhere.
        var room = inRoom ? Place(new Room { decoType = DecoType.furnitureBox, decoAnchor = new("Anchor") }) : null;

        Assert.Equal(runs, new Therapy { rooms = rooms }.CheckRoom(room));
    }

    /// <summary>
    /// A bound of -1 is open, and the bounds themselves belong to the range: with 1 and 2 the
    /// symptom shows in phases 1 and 2 but not in 0 or 3.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, new[] { 0, 1, 5 }, new[] { true, true, true })]
    [InlineData(2, -1, new[] { 1, 2, 9 }, new[] { false, true, true })]
    [InlineData(-1, 1, new[] { 0, 1, 2 }, new[] { true, true, false })]
    [InlineData(1, 2, new[] { 0, 1, 2, 3 }, new[] { false, true, true, false })]
    public void ASymptomShowsBetweenItsBounds(int first, int last, int[] phases, bool[] shows)
    {
        var symptom = new SymptomInfo { phaseFirst = first, phaseLast = last };

        Assert.Equal(shows, phases.Select(symptom.IsActive));
    }

    /// <summary>
    /// The order is fixed by the catalogue and not by the caller: itch at 0.1 comes before poison
    /// at 0.8, and cough at 0.3 before flu. Symptoms without an animation give 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { Symptom.animation_poison, Symptom.animation_itch }, 0.1f)]
    [InlineData(new[] { Symptom.texture_rash, Symptom.animation_flu, Symptom.animation_cough }, 0.3f)]
    [InlineData(new[] { Symptom.animation_poison }, 0.8f)]
    [InlineData(new[] { Symptom.mesh_fleas }, 0f)]
    public void TheFirstActedSymptomInItsOwnOrderDecidesTheHealthValue(Symptom[] symptoms, float health)
    {
        Assert.Equal(health, Diseases.GetHealthValue(symptoms));
    }

    /// <summary>
    /// Each type is tried on both sides of its step, so the second therapy's type is false at phase
    /// 1 and true at 2. A preventive visit has no diagnosis to find, even at phase 5.
    /// </summary>
    [Theory]
    [InlineData(DiagnosisType.preventive, 5, false)]
    [InlineData(DiagnosisType.diagnosisAfterFirstTherapy, 0, false)]
    [InlineData(DiagnosisType.diagnosisAfterFirstTherapy, 1, true)]
    [InlineData(DiagnosisType.diagnosisAfterTherapy2, 1, false)]
    [InlineData(DiagnosisType.diagnosisAfterTherapy2, 2, true)]
    [InlineData(DiagnosisType.diagnosisAfterTherapy5, 4, false)]
    [InlineData(DiagnosisType.diagnosisAfterTherapy5, 5, true)]
    public void TheDiagnosisIsKnownAfterItsStep(DiagnosisType type, int phase, bool found)
    {
        // The disease has just one step, yet phases up to 5 are asked, so the answer comes from
        // the diagnosis type and not from the number of steps.
        Catalogue(Disease(DiseaseID.I_flu, TherapyID.examination) with { diagnosisType = type });

        Assert.Equal(found, Diseases.DiagnosisFound(DiseaseID.I_flu, phase));
    }

    [Fact]
    public void ADiseaseFindsTheInstrumentOfEachPlaceAndItsSymptomsOnlyWithinItsCourse()
    {
        // Used directly, without filling the catalogue. The foreleg is listed twice, and the first
        // entry decides its instrument.
        var disease = Disease(DiseaseID.H_bruise_fore, TherapyID.examination, TherapyID.report) with
        {
            positions =
            [
                new ExaminationPosition { position = AnimalObjectPosition.leg_fore, item = ItemType.magnifier },
                new ExaminationPosition { position = AnimalObjectPosition.leg_fore, item = ItemType.stethoscope },
            ],
            symptoms = [new SymptomInfo { symptom = Symptom.texture_bruise_leg }],
        };

        Assert.Equal(ItemType.magnifier, disease.GetItemForPosition(AnimalObjectPosition.leg_fore));
        Assert.Equal(ItemType.none, disease.GetItemForPosition(AnimalObjectPosition.back));
        Assert.True(disease.HasSymptom(Symptom.texture_bruise_leg, 1));
        // Two steps make phases 0 and 1, so phase 2 is past the course and shows nothing, although
        // the symptom itself has no end.
        Assert.False(disease.HasSymptom(Symptom.texture_bruise_leg, 2));
        Assert.False(disease.HasSymptom(Symptom.texture_rash, 0));
        Assert.Equal("H_bruise_fore(test)", disease.GetEditorName());
    }
}
