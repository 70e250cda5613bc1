namespace WarmPaws.Rules.Interface;

/// <summary>An overlay with a link to the privacy policy, which stays across scenes once it is initialised.</summary>
public sealed class OptionsMenu : Component
{
    public enum State
    {
        hide,
        start,
        full,
    }

    private static Action? onButtonClickCallback;

    public static OptionsMenu? instance { get; private set; }

    public static bool initialized { get; private set; }

    public static string urlPolicy => Device.Addresses.PrivacyPolicy;

    /// <summary>The policy in the language of the home market.</summary>
    public static string urlPolicyDE => Device.Addresses.PrivacyPolicyChinese;

    /// <summary>The policy for the active locale. Empty when the settings name none.</summary>
    public static string policyAddress =>
        LocaManager.activeLocale.Contains("zh") && urlPolicyDE.Length > 0 ? urlPolicyDE : urlPolicy;

    public OptionsMenuUI? ui { get; init; }

    /// <summary>The callback hears of every press on the overlay.</summary>
    public static bool Init(Action? _callback)
    {
        if (instance is null)
        {
            Log.Error("Config - Init(): not instantiated!");
            return false;
        }

        Scenes.Keep(instance.Node);
        instance.Node.Active = true;
        onButtonClickCallback = _callback;
        Log.Info("Config - Init()!");
        instance.ui?.Init();
        initialized = true;
        return true;
    }

    public static void SetState(State _state)
    {
        if (!initialized)
        {
            Log.Warning("Config: SetState() - Config not initialized!");
            return;
        }

        Log.Warning($"Config: SetState - {_state}");
        instance?.ui?.SetState(_state);
    }

    public static void ShowPolicy() => Device.Open(policyAddress);

    internal static void ReportClick() => onButtonClickCallback?.Invoke();

    protected override void OnCreate() => instance = this;
}
