/*
 * Ties the visibility of one node to one season and turns a tap into a page of the store. OnStart
 * sets the first visibility itself, and from then on SeasonManager's updates keep the node and the
 * remaining time current.
 */
namespace Store;

/// <summary>The HUD's button for a season's offer. It shows while its season runs, with the time left.</summary>
public sealed class SpecialOfferButtonControl : Component
{
    public required Node objectToDisplay { get; init; }

    public Label? timerText { get; init; }

    public Season season { get; init; }

    /// <summary>Empty opens the small page with <see cref="storeTargetItem"/>.</summary>
    public string storeTargetCategory { get; init; } = string.Empty;

    public int storeTargetSubCategory { get; init; }

    public string storeTargetItem { get; init; } = string.Empty;

    public bool initialized { get; private set; }

    public void OnButton()
    {
        if (storeTargetCategory.Length == 0)
        {
            IngameStoreUI.ShowItem(storeTargetItem);
            return;
        }

        IngameStoreUI.ShowCategory(storeTargetCategory, storeTargetSubCategory, storeTargetItem, true);
    }

    protected override void OnStart()
    {
        initialized = true;
        // Asks for the season directly, so the node is right without waiting for an update. The
        // timer's text comes only with an update.
        objectToDisplay.Active = SeasonManager.GetActiveSeason() == season;
        SeasonManager.OnSeasonUpdate.Subscribe(this, OnSeasonUpdate);
    }

    private void OnSeasonUpdate(Season _active, TimeSpan _sinceStart, TimeSpan _left, string _leftText)
    {
        var isRunning = _active == season;
        objectToDisplay.Active = isRunning;
        // Outside the season the label keeps its last text.
        if (isRunning)
        {
            timerText?.Text = _leftText;
        }
    }
}
