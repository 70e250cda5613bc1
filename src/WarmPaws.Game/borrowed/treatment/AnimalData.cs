/*
 * Describes a patient to the treatment code: its identity, illness, current room and the helper
 * components on it. The medical facts have no setter and keep their initial values, while room,
 * next therapy and discharge state can be changed from outside.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalData : Component
{
    public AnimalType type { get; set; }

    public AnimalClass family { get; set; }

    public int id { get; }

    public string animalName { get; } = string.Empty;

    public int age { get; }

    public bool female { get; }

    public IReadOnlyList<Symptom> curSymptoms { get; } = [];

    public DiseaseID disease { get; }

    public int diseasePhase { get; }

    public bool healed { get; }

    public bool discharged { get; set; }

    /// <summary>
    /// A value type rather than a reference, so it cannot be null.
    /// </summary>
    public TherapyID nextTherapy { get; set; }

    /// <summary>
    /// Null while the animal is in no room, so check it before use.
    /// </summary>
    public Room? currentRoom { get; set; }

    public AnimalObjects? animalObjects { get; set; }

    public ExaminationAreas? examinationAreas { get; set; }

    public CamOrbitInfo? orbit { get; set; }

    public Sprite? icon { get; set; }

    public bool OnMinigame(TherapyID _therapy, bool _finished, bool _success, int _animatorMinigame) => true;

    public void LeaveMinigameState(bool _gotoBox)
    {
    }

    public void BackToBox()
    {
    }

    public void TeleportToBox(Action<bool>? _callback, bool _setIfNull)
    {
    }

    public void OnDischarge()
    {
    }

    public void SetTrigger(MoverTigger _trigger, bool _set)
    {
    }

    public void SetStroke(bool _stroke)
    {
    }

    public void OnStrokeDone()
    {
    }

    /// <summary>
    /// Creates a new report on each call, so a caller can change it without affecting another's.
    /// </summary>
    public ReportData GetReportData() => new();
}
