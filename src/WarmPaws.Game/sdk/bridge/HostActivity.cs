/*
 * Passes calls on to the host activity, with one guard around them all. Getters go straight to
 * Ask, while commands go through Tell, which wraps them as a question that answers true once the
 * call returns. A missing activity and one that throws both end in the fallback, so callers need
 * no try block of their own.
 */
namespace Plimo.Bridge;

/// <summary>Calls into the host activity. What it throws is logged, and the call counts as not made.</summary>
internal static class HostActivity
{
    /// <summary>Answers whether the activity took the message.</summary>
    public static bool Send(MessageCode code, string text = "") =>
        Tell(code.ToString(), activity => activity.Send((int)code, text));

    public static void Call(string method, string text) => Tell(method, activity => activity.Call(method, text));

    public static bool GetFlag(string getter) =>
        Ask(getter, static (activity, name) => activity.GetFlag(name), fallback: false);

    public static long GetNumber(string getter, long fallback) =>
        Ask(getter, static (activity, name) => activity.GetNumber(name), fallback);

    public static IReadOnlyList<string> ListAssets(string folder) =>
        Ask(folder, static (activity, name) => activity.ListAssets(name), fallback: []);

    private static bool Tell(string name, Action<IHostActivity> tell)
    {
        // With no activity, Ask returns the fallback without logging, so a lost command is
        // reported here first. A getter stays silent in that case.
        if (App.Setup.Activity is null)
        {
            Log.Error($"[VelnBridge] There is no host activity to take {name}.");
        }

        return Ask(name, Told, fallback: false);

        bool Told(IHostActivity activity, string _)
        {
            tell(activity);
            return true;
        }
    }

    private static T Ask<T>(string name, Func<IHostActivity, string, T> ask, T fallback)
    {
        try
        {
            return App.Setup.Activity is { } activity ? ask(activity, name) : fallback;
        }
        catch (Exception error)
        {
            Log.Error($"[VelnBridge] The host activity failed at {name}: {error.Message}");
            return fallback;
        }
    }
}
