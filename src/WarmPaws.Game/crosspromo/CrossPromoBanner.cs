namespace WarmPaws.Rules.CrossPromotion;

/// <summary>One tappable banner in the panel.</summary>
public sealed class CrossPromoBanner : Component
{
    /// <summary>Holds the picture's place while there is none.</summary>
    public required Image imgBg { get; init; }

    public required Image imgBanner { get; init; }

    public string link { get; set; } = string.Empty;

    public void SetPicture(Sprite? _picture)
    {
        imgBanner.Sprite = _picture;
        imgBanner.Node.Active = _picture is not null;
        imgBg.Node.Active = _picture is null;
    }
}
