namespace WarmPaws.Rules.Patients;

/// <summary>One patient in its box, in the list from which the private helper's patient is picked.</summary>
public sealed class HelperBoxEntry : Component
{
    public Image? icon { get; init; }

    public Label? label { get; init; }

    public AnimalData? animal { get; private set; }

    public void SetAnimal(AnimalData _animal)
    {
        animal = _animal;
        icon?.Sprite = _animal.icon;
        label?.Text = Helpers.BoxInfo(_animal);
    }

    /// <summary>The tap on the entry.</summary>
    public void OnClick() => Helpers.instance.OnHelperBoxEntry(this);
}
