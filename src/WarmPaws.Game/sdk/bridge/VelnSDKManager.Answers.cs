/*
 * Takes the answers that VelnReceive has unpacked and hands them to the game's callbacks. Handle
 * picks the treatment by type: payments, gifts and advert statuses are parsed as JSON, blocked
 * words as two flags, and service texts go on as they are. Types without a case of their own fall
 * to HandleAccount, which also keeps _isLoggedIn, the flag that Login reads. A false result means
 * the text was malformed, not that nobody was listening.
 */
namespace Plimo.Bridge;

public sealed partial class VelnSDKManager
{
    private bool _isLoggedIn;

    public AnswerHandlers? Handlers { get; set; }

    public ServiceHandlers Services { get; set; } = new();

    /// <summary>False when the answer's text is not what its type calls for.</summary>
    internal bool Handle(AnswerType type, string text)
    {
        switch (type)
        {
            case AnswerType.Payment:
                return HandlePayment(QJson.FromJsonOrNull<QJsonObject>(text));
            case AnswerType.Gift:
                return HandleGift(QJson.FromJsonOrNull<QJsonObject>(text));
            case AnswerType.AdStatus:
                return HandleAdStatus(QJson.FromJsonOrNull<QJsonObject>(text));
            case AnswerType.Reward:
                // Text other than "1" counts as not earned, so this answer is not reported as
                // malformed.
                EndVideo(earned: text == VelnReceive.RewardEarned);
                return true;
            case AnswerType.BlockedWords:
                return HandleBlockedWords(text);
            case AnswerType.Resource:
                Services.Resource?.Invoke(text);
                return true;
            case AnswerType.GameArchive:
                Services.GameArchive?.Invoke(text);
                return true;
            case AnswerType.OtherService:
                Services.OtherService?.Invoke(text);
                return true;
            default:
                // Unknown numbers end here too. They match no handler and are dropped without a
                // warning.
                HandleAccount(type);
                return true;
        }
    }

    private void HandleAccount(AnswerType type)
    {
        if (type is AnswerType.LoggedIn or AnswerType.LoggedOut)
        {
            // Set before the handler runs, so a handler that calls Login sees the new state. Other
            // types, such as LoginFailed and AccountSwitched, leave it alone.
            _isLoggedIn = type == AnswerType.LoggedIn;
        }

        var handler = type switch
        {
            AnswerType.Initialised => Handlers?.Initialised,
            AnswerType.InitialisationFailed => Handlers?.InitialisationFailed,
            AnswerType.LoggedIn => Handlers?.LoggedIn,
            AnswerType.LoginFailed => Handlers?.LoginFailed,
            AnswerType.LoggedOut => Handlers?.LoggedOut,
            AnswerType.AccountSwitched => Handlers?.AccountSwitched,
            _ => null,
        };
        handler?.Invoke();
    }

    private bool HandlePayment(QJsonObject? result)
    {
        // The code alone is required. A missing product or order id reaches the handler as an
        // empty string.
        if (result?.GetInt("payResult") is not { } code)
        {
            return false;
        }

        Handlers?.PayResult((PayCode)code, result.GetText("productId") ?? "", result.GetText("orderId") ?? "");
        return true;
    }

    private bool HandleGift(QJsonObject? result)
    {
        if (result?.GetInt("propNumber") is not { } count)
        {
            return false;
        }

        Handlers?.GiftResult(count, result.GetText("propType") ?? "", result.GetText("msg") ?? "");
        return true;
    }

    private bool HandleBlockedWords(string text)
    {
        // Expects two booleans in any letter case around one underscore. "True_False" gives
        // checked and no blocked word, while "True" and "True_False_" split into one and three
        // parts and are refused.
        if (text.Split('_') is not [var first, var second]
            || !bool.TryParse(first, out var wasChecked)
            || !bool.TryParse(second, out var hasBlockedWord))
        {
            return false;
        }

        Services.BlockedWords?.Invoke(wasChecked, hasBlockedWord);
        return true;
    }
}
