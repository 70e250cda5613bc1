/*
 * Walks patients through courses of therapies and checks which step falls due, whether they end up
 * healed and which phase they stop in. Each test places a small catalogue of diseases before it
 * makes a patient from a record. OnTherapy and OnMinigame move the course on, while OnItem feeds
 * the treat and food counts, and the results are read from the patient or its save data. No course
 * lists discharge as a step: the patient goes to it by itself once its course is used up.
 */
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using static WarmPaws.Rules.Patients.TherapyID;

namespace WarmPaws.Tests.Patients;

public sealed class CourseTests : PatientsTest
{
    /// <summary>
    /// Vaccination or wait_short before the report leaves the patient healed; the course without a
    /// report, the lone report and the empty course do not. The lone report also leaves the phase
    /// at 0, although its step was completed.
    /// </summary>
    public static TheoryData<TherapyID[], TherapyID[], bool, int> Courses => new()
    {
        // The course, the step that is due after each completed one, whether it was healed, and its last phase.
        { [examination, vaccination, report], [examination, vaccination, report, discharge], true, 3 },
        { [examination, wait_short, report], [examination, wait_short, report, discharge], true, 3 },
        { [examination, xray], [examination, xray, discharge], false, 2 },
        { [report], [report, discharge], false, 0 },
        { [], [discharge], false, 0 },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void EachCompletedStepLeadsToTheNextAndTheDischargeComesLast(
        TherapyID[] course, TherapyID[] due, bool healed, int lastPhase)
    {
        Catalogue(Disease(DiseaseID.P_vaccination, course));
        var patient = Patient(DiseaseID.P_vaccination);

        var seen = new List<TherapyID> { patient.nextTherapy };
        // The cap of 10 stops a course that never reaches discharge, so it fails on the list below
        // instead of running for ever. The longest rows loop three times and give four entries.
        while (patient.nextTherapy != discharge && seen.Count < 10)
        {
            patient.OnTherapy(false);
            seen.Add(patient.nextTherapy);
        }

        Assert.Equal(due, seen);
        Assert.Equal(healed, patient.healed);
        Assert.Equal(lastPhase, patient.diseasePhase);
    }

    [Fact]
    public void AWaitSetsItsTimeInTheRecord()
    {
        Catalogue(Disease(DiseaseID.I_chill, examination, wait_short, report));
        var patient = Patient(DiseaseID.I_chill);

        // Completing the examination makes wait_short due, and that alone writes the step's
        // duration of 20 from the base class's list into the record.
        patient.OnTherapy(false);

        Assert.Equal(20, patient.GetSaveData().statusWait);
    }

    /// <summary>
    /// The course has three steps, at phases 0 to 2. Phase 3 lies just past the end and 9 far past
    /// it, and both give discharge; phase 1 is still inside and gives the second step.
    /// </summary>
    [Theory]
    [InlineData(3, discharge)]
    [InlineData(9, discharge)]
    [InlineData(1, vaccination)]
    public void ARestoredPatientWhoseCourseIsUsedUpGoesOnToItsDischarge(int phase, TherapyID due)
    {
        Catalogue(Disease(DiseaseID.P_vaccination, examination, vaccination, report));

        Assert.Equal(due, Patient(DiseaseID.P_vaccination, phase).nextTherapy);
    }

    [Fact]
    public void AReferralReachesTheReportAndLeavesUnhealed()
    {
        Catalogue(Disease(DiseaseID.H_fracture_fore, examination, xray, report));
        var patient = Patient(DiseaseID.H_fracture_fore);
        patient.OnTherapy(false);

        // The xray is due here, yet the report is accepted out of turn. It leads straight to
        // discharge, with the phase still at 1 because the xray was not done.
        Assert.True(patient.OnMinigame(report, true, true, 0));

        Assert.Equal(discharge, patient.nextTherapy);
        Assert.False(patient.healed);
        Assert.Equal(1, patient.diseasePhase);
    }

    [Fact]
    public void OnlyTheFinishedAndWonStepThatIsDueMovesTheCourseOn()
    {
        Catalogue(Disease(DiseaseID.P_vaccination, examination, vaccination, report));
        var patient = Patient(DiseaseID.P_vaccination);

        // This call returns true although the examination stays due, so the return value alone
        // does not tell that the course moved.
        Assert.True(patient.OnMinigame(examination, false, false, 3));
        Assert.False(patient.OnMinigame(examination, true, false, 0));
        Assert.False(patient.OnMinigame(vaccination, true, true, 0));
        Assert.Equal(examination, patient.nextTherapy);

        Assert.True(patient.OnMinigame(examination, true, true, 0));
        Assert.Equal(vaccination, patient.nextTherapy);
    }

    /// <summary>
    /// 2.5 is the telling case: rounding halves upwards would give 3, while rounding to even gives
    /// 2, the same as for 1.5.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(0.4f, 0)]
    [InlineData(3, 3)]
    public void ATreatCountsItsQualityRoundedToTheEvenNeighbour(float quality, int counted)
    {
        Catalogue(Disease(DiseaseID.P_vaccination, examination));
        var patient = Patient(DiseaseID.P_vaccination);

        Assert.True(patient.OnItem(new Item { type = ItemType.treat, quality = quality }, default, true));

        Assert.Equal(counted, patient.treatCount);
    }

    [Fact]
    public void FoodIsAveragedAndLeftToTheBowlWhileOtherItemsAreRefused()
    {
        Catalogue(Disease(DiseaseID.P_vaccination, examination));
        var patient = Patient(DiseaseID.P_vaccination);

        // Food returns false like the refused items but is still recorded: qualities 1 and 2 give
        // 3 / 2 = 1.5 over a count of 2. The water and the syringe must leave both numbers alone.
        Assert.False(patient.OnItem(new Item { type = ItemType.food, quality = 1 }, default, false));
        Assert.False(patient.OnItem(new Item { type = ItemType.food, quality = 2 }, default, false));
        Assert.False(patient.OnItem(new Item { type = ItemType.water }, default, false));
        Assert.False(patient.OnItem(new Item { type = ItemType.syringe }, default, false));

        Assert.Equal(1.5f, patient.foodQuality);
        Assert.Equal(2, patient.GetSaveData().foodCount);
    }

    [Fact]
    public void WithoutABoxTheReportPaysOnlyItsBaseForAHealedOrAReferredPatient()
    {
        Place(new RewardData(Content.Catalogues.Rewards.Load()));
        Catalogue(Disease(DiseaseID.P_vaccination, examination, report));
        var healed = Patient(new AnimalSaveData { disease = DiseaseID.P_vaccination, diseasePhase = 1, healed = true });
        var referred = Patient(DiseaseID.P_vaccination);

        var paid = healed.GetReportData();

        Assert.False(paid.usedBox);
        Assert.Equal(0, paid.postcardValue);
        Assert.Equal(RewardData.GetCoins(RewardOrigin.animalDischargeHealed), paid.GetCoinsTotal());
        Assert.Equal(RewardData.GetCoins(RewardOrigin.animalDischargeReferral), referred.GetDischargeReward());
        // The report is kept on the patient, so later readers get the same object and not a second
        // reckoning.
        Assert.Same(paid, healed.reportData);
    }
}
