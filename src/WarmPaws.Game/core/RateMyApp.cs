namespace WarmPaws.Rules.Core;

/// <summary>Counts the app's starts for a rating request, and remembers that the request was answered.</summary>
public sealed class RateMyApp : Component
{
    public const string keyStarts = "RateMyAppStarts";
    public const string keyDone = "rateMyAppDone";

    public bool forceInEditor { get; init; }

    public bool showRateMyAppPopup { get; init; }

    public static ClosePopupRetval OnRateMyApp(PopupRetval _answer)
    {
        if (_answer is PopupRetval.yes or PopupRetval.no)
        {
            Prefs.SetInt(keyDone, 1);
        }

        return ClosePopupRetval.std;
    }

    public void Check()
    {
        if (showRateMyAppPopup || (Game.editorMode && forceInEditor))
        {
            Prefs.SetInt(keyStarts, Prefs.GetInt(keyStarts) + 1);
        }
    }
}
