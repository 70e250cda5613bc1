namespace WarmPaws.Rules.CrossPromotion;

/// <summary>Says why the panel is bare, for as long as it has no banner.</summary>
public sealed class CrossPromoNotice : Component
{
    public required CrossPromoUI ui { get; init; }

    public required Node objOffline { get; init; }

    public required Node objLoading { get; init; }

    public required Node objEmpty { get; init; }

    protected override void OnLateFrame()
    {
        var isBare = ui.banners.Count == 0;
        var isDone = CrossPromo.state == LoadingState.upToDate;
        objOffline.Active = isBare && !Device.IsOnline;
        objLoading.Active = isBare && Device.IsOnline && !isDone;
        objEmpty.Active = isBare && Device.IsOnline && isDone;
    }
}
