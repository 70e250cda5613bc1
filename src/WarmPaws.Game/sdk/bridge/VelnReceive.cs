/*
 * Unpacks the JSON that the host activity sends and passes its type and text to the manager, which
 * runs the game's callbacks.
 */
namespace Plimo.Bridge;

/// <summary>Where the host activity's answers arrive. A malformed one is logged and ignored.</summary>
public sealed class VelnReceive(VelnSDKManager manager) : Component, IMessageReceiver
{
    public const string NodeName = "VelnReceive";

    /// <summary>Spelt as the activity spells it.</summary>
    public const string MessageName = "recieveMessageFromAndroid";

    public const string RewardEarned = "1";
    public const string RewardNotEarned = "0";

    /// <summary>
    /// False means the message has another name. A malformed answer still gives true, because the
    /// message was meant for this receiver.
    /// </summary>
    public bool Receive(string message, string text)
    {
        if (message != MessageName)
        {
            return false;
        }

        if (!Handle(QJson.FromJsonOrNull<QJsonObject>(text)))
        {
            Log.Warning($"[VelnBridge] Ignoring a malformed answer: {text}");
        }

        return true;
    }

    private bool Handle(QJsonObject? answer)
    {
        // Both fields are required. The number is not checked against AnswerType, so an unknown
        // one goes on to the manager.
        if (answer?.GetInt("type") is not { } type || answer.GetText("msg") is not { } text)
        {
            return false;
        }

        Log.Info($"[VelnBridge] answer type:{type} msg:{text}");
        return manager.Handle((AnswerType)type, text);
    }
}
