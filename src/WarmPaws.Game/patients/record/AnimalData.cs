using Timer = WarmPaws.Rules.Core.Timer;

namespace WarmPaws.Rules.Patients;

/// <summary>
/// The patient: who it is, where it stands, the course of its disease, its needs in the box and the values of its
/// report. Its lasting state is its <see cref="AnimalSaveData"/>, which the room it stands in saves.
/// </summary>
public partial class AnimalData : Component
{
    private static readonly List<Symptom> noSymptoms = [];

    private AnimalSaveData saveData = new();
    private List<Symptom> symptoms = noSymptoms;

    public AnimalType type { get; set; }

    /// <summary>The body size of the template.</summary>
    public AnimalClass family { get; init; }

    /// <summary>The body whose skin shows the symptoms.</summary>
    public Renderer? mainRenderer { get; init; }

    public bool initialized { get; private set; }

    public AnimalMover? mover { get; private set; }

    public AnimalSoundPlayer? sound { get; private set; }

    public IReadOnlyList<Symptom> curSymptoms => symptoms;

    /// <summary>Set by the discharge. A room does not save a discharged patient.</summary>
    public bool discharged { get; set; }

    public List<AnimalExtension> extensions { get; } = [];

    public ReportData? reportData { get; private set; }

    public AnimalBox? box { get; private set; }

    public Room? currentRoom { get; private set; }

    public TherapyID nextTherapy { get; private set; }

    public ExaminationAreas? examinationAreas { get; private set; }

    /// <summary>Where the examination's camera circles the patient. Its node stays off.</summary>
    public CamOrbitInfo? orbit { get; private set; }

    public AnimalObjects? animalObjects { get; private set; }

    /// <summary>The portrait, once the photo studio has taken it.</summary>
    public Sprite? icon { get; set; }

    /// <summary>How many of the three supplies it received in its last frame in the box.</summary>
    public int conditionPositives { get; private set; }

    public int id => saveData.id;

    public string? animalName => saveData.name;

    public int age => saveData.age;

    public int variation => saveData.variationID;

    public DiseaseID disease => saveData.disease;

    public int diseasePhase => saveData.diseasePhase;

    public int treatCount => saveData.treatCount;

    public int strokeCount => saveData.strokeCount;

    public bool fresh => saveData.fresh;

    public bool healed => saveData.healed;

    public float cleanValue => saveData.statusClean;

    public bool female => AnimalFactory.IsFemale(type, variation);

    public float foodQuality => saveData.foodQuality;

    public AnimalSaveData GetSaveData() => saveData;

    /// <summary>Takes a new or a restored record.</summary>
    public void SetSaveData(AnimalSaveData _data)
    {
        saveData = _data;
        nextTherapy = FirstStep();
        symptoms = Diseases.GetSymptoms(disease, diseasePhase);
        if (mover is not null)
        {
            mover.Enabled = true;
            mover.SetSymptoms(symptoms);
        }

        UpdateSymptoms();
        if (saveData.box >= 0)
        {
            box = Facility.GetRoom(saveData.box) as AnimalBox;
        }
    }

    /// <summary>The patient enters a room at a target. Called by the room.</summary>
    public void SetRoom(Room _room, AnimalTarget? _target)
    {
        currentRoom = _room;
        Node.SetParent(_room.Node);
        if (_target is not null)
        {
            mover?.SetRoom(_room.roomType, _target);
        }
        if (_room.roomType == RoomType.box && _room is AnimalBox ownBox)
        {
            box = ownBox;
            saveData.box = _room.id;
        }

        _room.indicator?.SetTherapy(Diseases.GetType(nextTherapy));
        saveData.fresh = false;
    }

    public void SetToTarget(AnimalTarget? _target)
    {
        if (_target is not null)
        {
            mover?.SetToTarget(_target);
        }
    }

    public bool IsReady() => mover?.IsReady() ?? true;

    public bool IsOutsideBox() => mover is not null && mover.mode != AnimalMode.inside;

    public void OnPayerPresensChanged(bool _present)
    {
        if (currentRoom is not null)
        {
            mover?.OnPayerPresensChanged(currentRoom, _present);
        }

        mover?.SetSymptoms(symptoms);
        UpdateSymptoms();
        if (sound is not null)
        {
            sound.Enabled = _present;
        }
    }

    /// <summary>After the portrait the patient acts out its symptoms again.</summary>
    public void OnPhotoDone() => mover?.SetSymptoms(symptoms);

    public void SetStroke(bool _stroke) => mover?.SetStroke(_stroke);

    public void SetTrigger(MoverTigger _trigger, bool _set) => mover?.OnTrigger(_trigger, _set);

    public void SetSpeed(float _speedValue, float _speedAnimator) => mover?.SetSpeed(_speedValue, _speedAnimator);

    public void OnStrokeDone() => saveData.strokeCount++;

    /// <summary>A hook of the mover; it changes nothing.</summary>
    public void OnReadyForInteraction()
    {
    }

    /// <summary>A hook of the mover, told when an animation starts or ends; it changes nothing.</summary>
    public void OnAnimation(AnimalState _state, bool _done)
    {
    }

    protected override void OnCreate()
    {
        Init();
        Timer.onUpdate.Subscribe(this, Step);
    }

    private void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        mover = Node.Get<AnimalMover>();
        sound = Node.Get<AnimalSoundPlayer>();
        SwitchOff(mover);
        SwitchOff(sound);
        orbit = Node.GetBelow<CamOrbitInfo>(true);
        SwitchOff(orbit);
        examinationAreas = Node.GetBelow<ExaminationAreas>(true);
        animalObjects = Node.GetBelow<AnimalObjects>(true);
        extensions.AddRange(Node.GetAllBelow<AnimalExtension>(true));
        foreach (var extension in extensions)
        {
            extension.Node.Active = false;
        }
    }

    // A patient whose course is used up, restored or new, goes on to its discharge rather than wait for nothing.
    private TherapyID FirstStep()
    {
        if (Diseases.GetTherapy(disease, diseasePhase) is { } step)
        {
            return step.id;
        }

        var phases = Diseases.GetDisease(disease)?.therapies.Length ?? int.MaxValue;
        return diseasePhase >= phases ? TherapyID.discharge : TherapyID.undef;
    }

    private static void SwitchOff(Component? _component)
    {
        if (_component is not null)
        {
            _component.Enabled = false;
        }
    }

    private void SetSymptomsOfPhase()
    {
        symptoms = Diseases.GetSymptoms(disease, diseasePhase);
        mover?.SetSymptoms(symptoms);
        UpdateSymptoms();
    }
}
