/*
 * Ties the item variations of the rules to the models that show them. The table is filled once,
 * when the class is first used, and reads each model property a single time, so later lookups
 * share the same meshes and icons. All the modelling work therefore falls on that first use, and
 * an exception in any one model makes the whole class unusable.
 */
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Items;

/// <summary>Which model shows which item.</summary>
public static class ItemModels
{
    /// <summary>
    /// A variation without an entry is not noticed here: indexing the dictionary with it throws
    /// KeyNotFoundException, so a new variation that is to be shown needs its line in this table. A
    /// key written twice does not fail either, because the index initializer simply overwrites, and
    /// the later line wins. Read models from here rather than from Foods or Treats, whose
    /// properties would build another mesh and icon each time.
    /// </summary>
    public static IReadOnlyDictionary<ItemVariation, ItemModel> All { get; } = new Dictionary<ItemVariation, ItemModel>
    {
        [ItemVariation.water_std] = Supplies.Water,
        [ItemVariation.food_std] = Supplies.Kibble,
        [ItemVariation.clean_std] = Supplies.Broom,
        [ItemVariation.stamp_std] = Supplies.Stamp,
        [ItemVariation.food_meat] = Foods.Meat,
        [ItemVariation.food_fish] = Foods.Fish,
        [ItemVariation.food_cereals] = Foods.Cereals,
        [ItemVariation.food_plants] = Foods.Plants,
        [ItemVariation.food_fruits] = Foods.Fruits,
        [ItemVariation.treat_std] = Treats.Bone,
        [ItemVariation.treat_01] = Treats.Cookie,
        [ItemVariation.treat_02] = Treats.Cupcake,
        [ItemVariation.antibiotic_std] = Medicines.Antibiotic,
        [ItemVariation.anthelmintic_std] = Medicines.Wormer,
        [ItemVariation.vitamine_std] = Medicines.Vitamins,
        [ItemVariation.vaccine_std] = Medicines.Vaccine,
        [ItemVariation.laxative_std] = Medicines.Laxative,
        [ItemVariation.antacid_std] = Medicines.Antacid,
        [ItemVariation.heartmedicine_std] = Medicines.HeartDrops,
        [ItemVariation.painkiller_std] = Medicines.Painkiller,
        [ItemVariation.antiallergics_std] = Medicines.AllergyDrops,
        [ItemVariation.mucokinetics_std] = Medicines.CoughSyrup,
        [ItemVariation.ointment_heal_std] = SkinCare.HealingOintment,
        [ItemVariation.ointment_cool_std] = SkinCare.CoolingGel,
        [ItemVariation.ointment_pain_std] = SkinCare.WarmingBalm,
        [ItemVariation.shampoo_std] = SkinCare.Shampoo,
        [ItemVariation.germicide_std] = SkinCare.Disinfectant,
        [ItemVariation.patch_std] = Dressings.Plaster,
        [ItemVariation.bandage_std] = Dressings.Bandage,
        [ItemVariation.cast_std] = Dressings.Cast,
        [ItemVariation.thread_std] = Dressings.Thread,
        [ItemVariation.stethoscope_std] = Instruments.Stethoscope,
        [ItemVariation.thermometer_std] = Instruments.Thermometer,
        [ItemVariation.magnifier_std] = Instruments.Magnifier,
        [ItemVariation.tonguedepressor_std] = Instruments.TongueDepressor,
        [ItemVariation.skinsampler_std] = Instruments.Swab,
        [ItemVariation.tweezers_std] = HandTools.Tweezers,
        [ItemVariation.scissors_std] = HandTools.Scissors,
        [ItemVariation.injection_std] = HandTools.Injection,
        [ItemVariation.syringe_std] = HandTools.Syringe,
    };
}
