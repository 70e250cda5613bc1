namespace WarmPaws.Rules.Patients;

/// <summary>
/// A box in the grounds. A tap opens it; the end of its opening pays, the end of its leaving removes it.
/// </summary>
public sealed class LootBox : Clickable
{
    public const string openParameter = "open";

    public LootBoxType lootBoxType { get; init; }

    /// <summary>It has been tapped, so a second tap does nothing.</summary>
    public bool opening { get; private set; }

    public override bool OnClick()
    {
        if (opening)
        {
            return true;
        }

        opening = true;
        LootSpawner.OnLootClicked(this);
        return true;
    }

    public void OnOpened() => LootSpawner.OnLootOpened(this);

    public void OnRemoved() => Node.Destroy();
}
