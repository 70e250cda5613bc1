using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;
using WarmPaws.Tests.Core;

namespace WarmPaws.Tests.Patients;

/// <summary>
/// A bare engine with a small catalogue of steps and diseases, and patients made by hand. An empty hospital and an
/// action bar stand in the scene, as the patient's course asks both.
/// </summary>
public abstract class PatientsTest : RulesTest
{
    protected PatientsTest()
    {
        Place(new Facility());
        Place(new ActionButtons());
    }

    protected static readonly Therapy[] Steps =
    [
        Step(TherapyID.examination, TherapyType.examination, RoomType.examination),
        Step(TherapyID.vaccination, TherapyType.injection, RoomType.examination, RoomType.nursestation),
        Step(TherapyID.xray, TherapyType.xray, RoomType.xray),
        Step(TherapyID.report, TherapyType.none, RoomType.undef),
        Step(TherapyID.discharge, TherapyType.discharge, RoomType.undef),
        Step(TherapyID.wait_short, TherapyType.wait, RoomType.box) with { duration = 20 },
    ];

    protected Diseases Catalogue(params DiseaseInfo[] diseases) =>
        Place(new Diseases { therapyList = Steps, diseaseList = diseases });

    protected static DiseaseInfo Disease(DiseaseID id, params TherapyID[] course) =>
        new() { id = id, editorID = "test", therapies = course };

    protected static AnimalData Patient(AnimalSaveData record)
    {
        var patient = Place(new AnimalData());
        patient.SetSaveData(record);
        return patient;
    }

    protected static AnimalData Patient(DiseaseID disease, int phase = 0) =>
        Patient(new AnimalSaveData { disease = disease, diseasePhase = phase });

    private static Therapy Step(TherapyID id, TherapyType type, params RoomType[] rooms) =>
        new() { id = id, type = type, rooms = rooms };
}
