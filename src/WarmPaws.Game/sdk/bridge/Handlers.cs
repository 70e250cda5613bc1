namespace Plimo.Bridge;

/// <summary>Who hears the host activity's answers about the player's account and purchases.</summary>
public sealed record AnswerHandlers(
    Action Initialised,
    Action InitialisationFailed,
    Action LoggedIn,
    Action LoginFailed,
    Action AccountSwitched,
    Action LoggedOut,
    Action<int, string, string> GiftResult,
    Action<PayCode, string, string> PayResult);

/// <summary>Who hears the answers of the host activity's further services. This game uses none of them.</summary>
/// <param name="BlockedWords">Hears whether the text was checked, and whether it holds a blocked word.</param>
public sealed record ServiceHandlers(
    Action<string>? Resource = null,
    Action<string>? GameArchive = null,
    Action<bool, bool>? BlockedWords = null,
    Action<string>? OtherService = null);

/// <summary>Who hears what becomes of an advert.</summary>
public sealed record AdHandlers(Action? Shown, Action? ShowFailed, Action? Clicked, Action? Closed)
{
    internal void Raise(AdStatus status)
    {
        var handler = status switch
        {
            AdStatus.Shown => Shown,
            AdStatus.ShowFailed => ShowFailed,
            AdStatus.Clicked => Clicked,
            AdStatus.Closed => Closed,
            _ => null,
        };
        handler?.Invoke();
    }
}
