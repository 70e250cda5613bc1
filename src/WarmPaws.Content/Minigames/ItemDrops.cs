using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames;

/// <summary>
/// The treatments that are done when the item reaches the patient: a medicine to swallow, a jab, a patch, a cast, an
/// instrument for a look. The whole body takes the drop, so that a wobbly hand still finds it.
/// </summary>
public static class ItemDrops
{
    private const int CareXP = 2;
    private const int TreatmentXP = 10;
    private const float SoundDelay = 0.15f;

    private static readonly AnimalObjectPosition[] WholeBody = [AnimalObjectPosition.animal];

    public static IEnumerable<Template> All =>
    [
        Medicine(TherapyID.medication_Anthelmintic, ItemType.anthelmintic),
        Medicine(TherapyID.medication_Antibiotic, ItemType.antibiotic),
        Medicine(TherapyID.medication_Vitamine, ItemType.vitamine),
        Medicine(TherapyID.medication_Laxative, ItemType.laxative),
        Medicine(TherapyID.medication_Antacid, ItemType.antacid),
        Medicine(TherapyID.medication_HeartMedicine, ItemType.heartmedicine),
        Medicine(TherapyID.medication_Painkiller, ItemType.painkiller),
        Medicine(TherapyID.medication_Antiallergics, ItemType.antiallergics),
        Medicine(TherapyID.medication_Mucokinetics, ItemType.mucokinetics),
        OnBody(TherapyID.vaccination, ItemType.injection, TreatmentSounds.Jab, "Minigames.HINT_VACCINATION"),
        OnBody(TherapyID.patch_injection_back, ItemType.vaccine, TreatmentSounds.Jab, "Minigames.HINT_VACCINATION"),
        OnBody(TherapyID.lab_bloodSample, ItemType.syringe, TreatmentSounds.Jab, "Minigames.HINT_SAMPLE"),
        OnBody(TherapyID.lab_skinSample, ItemType.skinsampler, TreatmentSounds.Dressing, "Minigames.HINT_SAMPLE"),
        OnBody(TherapyID.lab_microscope, ItemType.magnifier, TreatmentSounds.Dressing, "Minigames.HINT_MICROSCOPE"),
        OnBody(TherapyID.takeTemperature, ItemType.thermometer, TreatmentSounds.Dressing, "Minigames.HINT_TEMPERATURE"),
        OnBody(TherapyID.patch_back, ItemType.patch, TreatmentSounds.Dressing, "Minigames.HINT_PATCH"),
        OnBody(TherapyID.patch_fore, ItemType.patch, TreatmentSounds.Dressing, "Minigames.HINT_PATCH"),
        OnBody(TherapyID.patch_hind, ItemType.patch, TreatmentSounds.Dressing, "Minigames.HINT_PATCH"),
        OnBody(TherapyID.patch_bloodsample, ItemType.patch, TreatmentSounds.Dressing, "Minigames.HINT_PATCH"),
        OnBody(TherapyID.removeBandage_fore, ItemType.scissors, TreatmentSounds.Dressing, "Minigames.HINT_SCISSORS"),
        OnBody(TherapyID.removeBandage_hind, ItemType.scissors, TreatmentSounds.Dressing, "Minigames.HINT_SCISSORS"),
        OnBody(TherapyID.cast_fore, ItemType.cast, TreatmentSounds.Dressing, "Minigames.HINT_CAST"),
        OnBody(TherapyID.cast_hind, ItemType.cast, TreatmentSounds.Dressing, "Minigames.HINT_CAST"),
        Care(TherapyID.giveFood, ItemType.food, "Minigames.HINT_FOOD"),
        Care(TherapyID.giveWater, ItemType.water, "Minigames.HINT_WATER"),
        Care(TherapyID.giveTreat, ItemType.treat, "Minigames.HINT_TREAT"),
        Care(TherapyID.cleanBox, ItemType.clean, "Minigames.HINT_CLEAN"),
    ];

    private static Template Medicine(TherapyID _therapy, ItemType _item) =>
        Drop(_therapy, _item, TreatmentSounds.Gulp, "Minigames.HINT_MEDICINE", WholeBody, TreatmentXP);

    private static Template OnBody(TherapyID _therapy, ItemType _item, Sound _sound, string _hint) =>
        Drop(_therapy, _item, _sound, _hint, WholeBody, TreatmentXP);

    // Care goes into the box's bowls and trays, so it may be dropped anywhere in the room. Care is no step of the
    // course: after it the patient stays where it is, and the player with it.
    private static Template Care(TherapyID _therapy, ItemType _item, string _hint) =>
        Drop(_therapy, _item, TreatmentSounds.Serve, _hint, [], CareXP, false);

    private static Template Drop(
        TherapyID _therapy,
        ItemType _item,
        Sound _sound,
        string _hint,
        AnimalObjectPosition[] _targets,
        int _xp,
        bool _leadsOn = true) =>
        new(_therapy.ToString(), () => new Node(_therapy.ToString()).With(new MinigameSimpleItemDrop
        {
            therapy = _therapy,
            itemType = _item,
            itemTargets = _targets,
            soundOnDrop = _sound,
            soundDelay = SoundDelay,
            locaHint = _hint,
            rewardXP = _xp,
            startNextTherapy = _leadsOn,

            // The plain hand, which here points from the item bar up to the patient.
            screenID = MinigameScreenID.pick,
            helpOnDrop = true,
        }));
}
