namespace Plimo.Bridge;

/// <summary>Who hears of the host activity's answers, but for those about adverts.</summary>
public sealed record AnswerHandlers(
    Action Initialised,
    Action InitialisationFailed,
    Action LoggedIn,
    Action LoginFailed,
    Action AccountSwitched,
    Action LoggedOut,
    Action<int, string, string> GiftResult,
    Action<PayCode, string, string> PayResult);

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
