namespace Plimo.Bridge;

/// <summary>What the game asks of the host activity. The text is empty unless it says otherwise here.</summary>
public enum MessageCode
{
    Login = 1,

    /// <summary>A <see cref="PaymentRequest"/>.</summary>
    Pay = 2,
    ShowInterstitial = 3,

    /// <summary>The number of a <see cref="BannerType"/>.</summary>
    ShowBanner = 4,
    ShowVideo = 5,

    /// <summary>The code.</summary>
    RedeemGift = 6,

    /// <summary>The order's id.</summary>
    OrderDelivered = 7,
    Exit = 8,
    HideBanner = 14,
    HideBigNative = 16,
    OpenMoreGames = 18,
    ShowBigNative = 19,

    /// <summary>An object with the numbers PosX and PosY.</summary>
    ShowFloatIcon = 34,
    HideFloatIcon = 35,

    /// <summary>An object of the properties.</summary>
    SetUserProperties = 38,

    /// <summary>A <see cref="UserData"/>.</summary>
    SubmitUserData = 39,

    // The protocol has these too. This game never sends them.
    Splash = 11,
    ExpansionResources = 12,
    Forum = 13,
    CustomEvent = 20,
    SwitchAccount = 22,
    LogOut = 23,
    RegisterEvent = 24,
    SetGameArchive = 25,
    GetGameArchive = 26,
    Vibrate = 28,
    BlockedWords = 30,
    ClearGameArchive = 31,
    HiddenVideo = 32,
    MutualPush = 37,
    PrivacyProtocol = 40,
    UserAgreement = 41,
    ShowNativeOverlay = 42,
    HideNativeOverlay = 43,
    CrossPush = 44,
}
