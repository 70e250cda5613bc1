/*
 * Fills the widgets of a patient's card from one AnimalData. Show copies the animal's values at
 * the moment of the call, so a later change to the animal appears only after Show runs again.
 * Widgets that are null are skipped, so a layout may leave some of them out. AgeText picks the
 * wording of the age and lets WithValue put the number into the localised text, while Contains
 * answers the two weight questions.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>The patient's card, as the clipboard and the report show it.</summary>
public sealed class PatientCard
{
    private const int monthsShownAsMonths = 24;
    private const int monthsPerYear = 12;

    public Image? icon { get; init; }

    public Label? txtType { get; init; }

    public Label? txtName { get; init; }

    public Label? txtAge { get; init; }

    public Label? txtGender { get; init; }

    public Node? txtWeightHigh { get; init; }

    public Node? txtWeightOk { get; init; }

    public Node? txtWeightLow { get; init; }

    public Label? txtDiagnosis { get; init; }

    /// <summary>"1个月", "5个月" or "3岁": months up to two years, then whole years, halves to the even one.</summary>
    public static string AgeText(int _months)
    {
        if (_months == 1)
        {
            return WithValue("AGE_MONTH", 1);
        }

        // Zero also lands here and reads as 0 months; 24 is the first age that goes on to years.
        if (_months < monthsShownAsMonths)
        {
            return WithValue("AGE_MONTHS", _months);
        }

        // Dividing by a double keeps the fraction for the rounding: 30 months are 2.5 and give 2,
        // 42 months are 3.5 and give 4.
        var years = (int)Math.Round(_months / (double)monthsPerYear, MidpointRounding.ToEven);
        return WithValue("AGE_YEARS", years);
    }

    public void Show(AnimalData _animal)
    {
        icon?.Sprite = _animal.icon;
        txtName?.Text = LocaManager.GetString("CLIPBOARD_TITLE").Replace("%NAME%", _animal.animalName);
        txtAge?.Text = AgeText(_animal.age);
        txtGender?.Text = LocaManager.GetString(_animal.female ? "FEMALE" : "MALE");
        var under = Contains(_animal.curSymptoms, Symptom.underweight);
        var over = Contains(_animal.curSymptoms, Symptom.overweight);
        txtWeightLow?.Active = under;
        txtWeightHigh?.Active = over;
        // Lit only when neither symptom is present, so the three weight marks are never all dark.
        txtWeightOk?.Active = !under && !over;
        txtType?.Text = LocaManager.GetString(AnimalFactory.GetTypeInfo(_animal.type)?.locaID ?? string.Empty);
        txtDiagnosis?.Text = Diseases.GetDiagnosisString(_animal.disease, _animal.diseasePhase);
    }

    private static string WithValue(string _id, int _value) =>
        LocaManager.GetString(_id)
            .Replace("%VALUE%", _value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static bool Contains(IReadOnlyList<Symptom> _symptoms, Symptom _symptom)
    {
        for (var i = 0; i < _symptoms.Count; i++)
        {
            if (_symptoms[i] == _symptom)
            {
                return true;
            }
        }

        return false;
    }
}
