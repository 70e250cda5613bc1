namespace WarmPaws.Rules.Quests;

/// <summary>
/// The filters of one report. Those the reporter doesn't know stay undef. Make it with its constructor: the default
/// value of the struct counts nothing.
/// </summary>
public readonly record struct QuestReport(
    AnimalType animal = AnimalType.undef,
    DiseaseID disease = DiseaseID.undef,
    TherapyType therapy = TherapyType.undef,
    RoomType room = RoomType.undef,
    HelperType helper = HelperType.undef,
    LootBoxType lootBox = LootBoxType.undef,
    int value = 1);
