namespace WarmPaws.Rules.CrossPromotion;

public sealed partial class CrossPromo
{
    /// <summary>The store that the game came from.</summary>
    public enum PlatformID
    {
        undef,
        ios,
        google,
        amazon,
        opera,
        samsung,
        windows,
        windowsPhone,
    }

    public sealed class Options
    {
        /// <summary>The game's id in the names of the server's lists.</summary>
        public string id { get; init; } = string.Empty;

        public PlatformID platform { get; init; }

        /// <summary>The panel's links open only through the parental gate.</summary>
        public bool parentalMode { get; set; }

        public string pathSaveFile { get; init; } = string.Empty;

        public string language { get; set; } = string.Empty;

        /// <summary>Seconds between two looks at the server. With 0 or less there is only the first.</summary>
        public float refreshInterval { get; set; } = -1;

        public string textParentPopup { get; init; } = string.Empty;

        public string textParentButton { get; init; } = string.Empty;

        public string textTitleBanner { get; init; } = string.Empty;

        public Font? fontParentPopup { get; init; }

        public Font? fontParentButton { get; init; }

        public Font? fontParentCounter { get; init; }

        public Font? fontTitleBanner { get; init; }

        /// <summary>The game's page on a social network.</summary>
        public string urlFacebookBrowser { get; init; } = string.Empty;
    }
}
