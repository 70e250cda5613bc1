/*
 * Gives each therapy step its picture by setting its symbol and its buttonNormal to one sprite.
 * WithSymbols passes an array through WithSymbol, which asks SymbolOf for the sprite. SymbolOf
 * first tries the item that ItemOf names for the step's id, and turns to IconOf and the step's
 * type when there is no such item or the item has no model. No state is kept between calls.
 */
using WarmPaws.Content.Items;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Arrivals;

/// <summary>
/// The picture of each step: the item that does it, so that the report shows what the child used, or for the devices
/// and the waits an icon of their own. The therapy button shows the same picture, so the child sees what comes next.
/// </summary>
public static class TherapySymbols
{
    /// <summary>
    /// The result is a new array in the same order, holding a changed copy of each therapy.
    /// </summary>
    public static Therapy[] WithSymbols(Therapy[] therapies) =>
        [.. therapies.Select(WithSymbol)];

    private static Therapy WithSymbol(Therapy therapy)
    {
        // Looked up once, so that the report's picture and the button's can't differ.
        var symbol = SymbolOf(therapy);
        return therapy with { symbol = symbol, buttonNormal = symbol };
    }

    /// <summary>
    /// The id decides before the type. For example, wash names shampoo_std and shows the icon of
    /// that item's model; a step of type wait whose id names no item shows the bed.
    /// </summary>
    public static Sprite SymbolOf(Therapy therapy) => ItemOf(therapy.id) is { } item
        && ItemModels.All.GetValueOrDefault(item) is { } model ? model.Icon : IconOf(therapy.type);

    /// <summary>
    /// Reached only by steps without an item or without a model for it. The last arm gives a star
    /// to types not listed, so a new type gets a picture instead of an exception.
    /// </summary>
    private static Sprite IconOf(TherapyType type) => type switch
    {
        TherapyType.wait => Icons.Get("bed"),
        TherapyType.cardiogram or TherapyType.ultrasonic => Icons.Heart,
        TherapyType.xray or TherapyType.spirometry or TherapyType.microscope => Icons.Get("picture"),
        TherapyType.care => Icons.Paw,
        _ => Icons.Star,
    };

    /// <summary>
    /// Ids that differ only in the place on the body share an item: ointment_back, ointment_fore
    /// and ointment_hind all give ointment_heal_std. Null is no error but sends SymbolOf on to the
    /// icon of the type, so a new id without an arm here shows that icon and nothing reports it.
    /// </summary>
    private static ItemVariation? ItemOf(TherapyID id) => id switch
    {
        TherapyID.examination => ItemVariation.stethoscope_std,
        TherapyID.medication_Anthelmintic => ItemVariation.anthelmintic_std,
        TherapyID.medication_Antibiotic => ItemVariation.antibiotic_std,
        TherapyID.medication_Vitamine => ItemVariation.vitamine_std,
        TherapyID.medication_Laxative => ItemVariation.laxative_std,
        TherapyID.medication_Antacid => ItemVariation.antacid_std,
        TherapyID.medication_HeartMedicine => ItemVariation.heartmedicine_std,
        TherapyID.medication_Painkiller => ItemVariation.painkiller_std,
        TherapyID.medication_Antiallergics => ItemVariation.antiallergics_std,
        TherapyID.medication_Mucokinetics => ItemVariation.mucokinetics_std,
        TherapyID.ointment_back or TherapyID.ointment_fore or TherapyID.ointment_hind =>
            ItemVariation.ointment_heal_std,
        TherapyID.ointment_cool_back or TherapyID.ointment_cool_fore or TherapyID.ointment_cool_hind =>
            ItemVariation.ointment_cool_std,
        TherapyID.ointment_pain_back or TherapyID.ointment_pain_fore or TherapyID.ointment_pain_hind =>
            ItemVariation.ointment_pain_std,
        TherapyID.wash => ItemVariation.shampoo_std,
        TherapyID.lab_bloodSample => ItemVariation.injection_std,
        TherapyID.lab_skinSample => ItemVariation.skinsampler_std,
        TherapyID.patch_back or TherapyID.patch_fore or TherapyID.patch_hind or TherapyID.patch_injection_back
            or TherapyID.patch_bloodsample => ItemVariation.patch_std,
        TherapyID.bandage_fore or TherapyID.bandage_hind => ItemVariation.bandage_std,
        TherapyID.removeBandage_fore or TherapyID.removeBandage_hind => ItemVariation.scissors_std,
        TherapyID.cast_fore or TherapyID.cast_hind => ItemVariation.cast_std,
        TherapyID.takeTemperature => ItemVariation.thermometer_std,
        TherapyID.vaccination => ItemVariation.syringe_std,
        TherapyID.disinfection_fore or TherapyID.disinfection_hind or TherapyID.disinfection_back =>
            ItemVariation.germicide_std,
        TherapyID.suturation_fore or TherapyID.suturation_hind => ItemVariation.thread_std,
        TherapyID.pickTick_back or TherapyID.pickThorn_fore or TherapyID.pickThorn_hind or TherapyID.pickSting_back =>
            ItemVariation.tweezers_std,
        TherapyID.giveFood => ItemVariation.food_std,
        TherapyID.giveWater => ItemVariation.water_std,
        TherapyID.cleanBox => ItemVariation.clean_std,
        TherapyID.giveTreat => ItemVariation.treat_std,
        TherapyID.report => ItemVariation.stamp_std,
        _ => null,
    };
}
