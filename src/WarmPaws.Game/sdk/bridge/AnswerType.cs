namespace Plimo.Bridge;

/// <summary>What the host activity says, as a JSON object of this <c>type</c> and a text <c>msg</c>.</summary>
public enum AnswerType
{
    Initialised = 0,
    InitialisationFailed = 1,
    LoggedIn = 2,
    LoginFailed = 3,

    /// <summary>An object of <c>payResult</c> (a pay code), <c>productId</c> and <c>orderId</c>.</summary>
    Payment = 5,

    /// <summary>An object of <c>propNumber</c>, <c>propType</c> and <c>msg</c>.</summary>
    Gift = 6,

    /// <summary>"1" when the video's reward was earned, else "0".</summary>
    Reward = 7,
    Resource = 8,
    LoggedOut = 9,
    AccountSwitched = 10,
    GameArchive = 12,

    /// <summary>Two booleans joined by "_": the text was checked, and it holds a blocked word.</summary>
    BlockedWords = 13,

    /// <summary>An object of <c>adType</c> and <c>adStatus</c>, among other things.</summary>
    AdStatus = 14,
    OtherService = 15,
}

public enum PayCode
{
    Paid = 0,
    Failed = 1,
}

public enum AdType
{
    Unknown = 0,
    Splash = 1,
    Banner = 2,
    Interstitial = 3,
    Video = 4,
    BigNative = 5,
    FloatIcon = 6,
    NativeOverlay = 7,
}

public enum AdStatus
{
    Loaded = 501,
    LoadFailed = 502,
    Shown = 504,
    ShowFailed = 505,
    Clicked = 506,
    Closed = 507,
}
