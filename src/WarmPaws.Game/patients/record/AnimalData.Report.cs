/*
 * Turns the patient's treats, strokes, food, needs and box into levels, coins and a postcard
 * value, and carries out its departure. GetReportData computes a fresh ReportData and stores it;
 * OnDischarge later reads that stored report, not live values, to tell the quests which levels
 * were at their best. So a report has to be made before the discharge for those quest actions to
 * be sent. The departure then empties the box and the room, informs the other systems and saves
 * last.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>The values of the patient's stay, and its leaving.</summary>
public partial class AnimalData
{
    private const int helperCareBonus = 10;

    /// <summary>
    /// Uses the mean quality of the food items received, which is 0 when there were none.
    /// </summary>
    public int statusFood => Balancing.GetFoodQualityStatusLevel(foodQuality);

    /// <summary>
    /// Treats and strokes weigh the same. The helper's bonus is added after the level lookup, so it
    /// raises the level itself by 10, not the count that is looked up.
    /// </summary>
    public int statusCare =>
        Balancing.GetCareStatusLevel(treatCount + strokeCount) + (isPrivateHelpersAnimal ? helperCareBonus : 0);

    public int statusCondition => Balancing.GetConditionStatusLevel(GetOverallCondition());

    public int statusComfort => Balancing.GetComfortStatusLevelByFurnitureLevel(box?.level ?? 0);

    /// <summary>Works the report out anew and keeps it in <see cref="reportData"/>.</summary>
    public ReportData GetReportData()
    {
        // A patient is healed only when its course itself arrives at the report step. A referral
        // jumps to the report without that flag and so earns the referral coins.
        var report = new ReportData
        {
            coinsBase = RewardData.GetCoins(
                healed ? RewardOrigin.animalDischargeHealed : RewardOrigin.animalDischargeReferral),
            therapies = Diseases.GetCompletedSpecialIcons(disease, diseasePhase),
            usedBox = box is not null,
        };
        // Without a box the status levels, their coins and the postcard value are not filled in.
        if (box is not null)
        {
            FillStatus(report);
        }

        reportData = report;
        return report;
    }

    /// <summary>
    /// Also replaces the stored report, since it goes through GetReportData.
    /// </summary>
    public int GetDischargeReward() => GetReportData().GetCoinsTotal();

    /// <summary>2 for the private helper's patient; else the care received against the most that counts.</summary>
    public float GetRelCareState() => isPrivateHelpersAnimal ? 2 : (treatCount + strokeCount) / Balancing.maxCare;

    /// <summary>
    /// The patient leaves: its box is tidied, its room lets it go, and the game is saved. A postcard may keep its
    /// object for the photo.
    /// </summary>
    public void OnDischarge()
    {
        ReportBestStatus();
        TidyBox();
        currentRoom?.SetAnimal(null, false);
        PhotoStudio.DeleteIcon(id, AnimalPhotoType.portrait);

        // The room it left is empty now, and an empty room's bar puts its buttons away by itself.
        if (Room.selected?.animal is not null)
        {
            ActionButtons.UpdateButtons(true);
        }

        if (healed)
        {
            QuestSystem.OnAction(ActionType.heal, type, disease, TherapyType.undef);
        }

        Helpers.OnAnimalDischarged(id);
        // True means the postcard side still needs the patient's object, so the node is destroyed
        // only on false.
        if (!Postcards.OnAnimalDischarge(this, false))
        {
            Node.Destroy();
        }

        // Saving comes last so that it happens after the room has let the patient go and the
        // helper has been told.
        Game.Save(true);
    }

    private void FillStatus(ReportData _report)
    {
        _report.personalHelper = isPrivateHelpersAnimal;
        // Counts the supplies received at the last reading of the needs: two or three of food,
        // water and clean make a positive trend, one or none does not.
        _report.conditionTrendPositive = conditionPositives > 1;
        _report.statusFood = statusFood;
        _report.coinsFood = RewardData.GetCoins(RewardOrigin.foodQuality, _report.statusFood);
        _report.statusCare = statusCare;
        _report.coinsCare = RewardData.GetCoins(RewardOrigin.care, _report.statusCare);
        _report.statusCondition = statusCondition;
        _report.coinsCondition = RewardData.GetCoins(RewardOrigin.condition, _report.statusCondition);
        _report.statusComfort = statusComfort;
        _report.coinsComfort = RewardData.GetCoins(RewardOrigin.comfort, _report.statusComfort);
        _report.postcardValue = PostcardValue();
    }

    /// <summary>
    /// The mean of food, condition and care, or 0 for a preventive case or while a treatment step
    /// is still pending. For example, a food share of 0.5, a condition of 0.8 and care above the
    /// maximum, cut to 1, give 2.3 / 3, about 0.77.
    /// </summary>
    private float PostcardValue()
    {
        var preventive = Diseases.GetDisease(disease)?.diagnosisType == DiagnosisType.preventive;
        var done = nextTherapy is TherapyID.undef or TherapyID.report or TherapyID.discharge;
        if (preventive || !done)
        {
            return 0;
        }

        var food = foodQuality / Balancing.maxFoodQuality;
        var care = Math.Clamp((treatCount + strokeCount) / Balancing.maxCare, 0, 1);
        return (food + GetOverallCondition() + care) / 3;
    }

    private void TidyBox()
    {
        // The equipment list is indexed by RoomEquipmentType. Testing the count against clean
        // covers food and water too, as long as both come before it in that enum.
        if (box?.currentDecoObject is not Furniture furniture
            || furniture.equipments.Count <= (int)RoomEquipmentType.clean)
        {
            return;
        }

        var food = furniture.equipments[(int)RoomEquipmentType.food];
        var water = furniture.equipments[(int)RoomEquipmentType.water];
        var clean = furniture.equipments[(int)RoomEquipmentType.clean];
        // All three slots must be filled, or none is touched.
        if (food is null || water is null || clean is null)
        {
            return;
        }

        // Food and water are emptied, while the clean slot gets a standard item for the next
        // patient.
        food.Clear(true);
        water.Clear(true);
        clean.SetItem(Inventory.GetItem(ItemVariation.clean_std), 1, false);
    }

    private void ReportBestStatus()
    {
        if (reportData is not { } report)
        {
            return;
        }

        // Reaching the top level is enough. The care level includes the helper's bonus, so that
        // bonus can be what lifts it there.
        ReportWhen(report.statusCare >= Balancing.topCareLevel, ActionType.status_full_care);
        ReportWhen(report.statusComfort >= Balancing.topComfortLevel, ActionType.status_full_comfort);
        ReportWhen(report.statusFood >= Balancing.topFoodLevel, ActionType.status_full_food);
        ReportWhen(report.statusCondition >= Balancing.topConditionLevel, ActionType.status_full_condition);
    }

    private void ReportWhen(bool _best, ActionType _action)
    {
        if (_best)
        {
            QuestSystem.OnAction(_action, this);
        }
    }
}
