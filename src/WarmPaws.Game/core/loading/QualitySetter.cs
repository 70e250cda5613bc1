/*
 * Runs the loading screen, from the choice of a quality level to the switch into the game scene.
 * OnCreate sets the quality and an empty bar, then OnStart begins LoadGameScene, a routine that
 * waits frame by frame for the login and then for the load. The permission popup is a second way
 * into StartLoading, through ShowPopup with mode off. popupMode remembers the mode last set, from
 * which OnPopup chooses its next step.
 */
namespace WarmPaws.Rules.Core;

public enum PermissionRequestMode
{
    off,
    request,
    warning,
}

/// <summary>The loader: it picks the quality level, waits for the login, and loads the game scene.</summary>
public sealed class QualitySetter : Component
{
    private const string keyNew = "savegame15";
    private const int gameScene = 1;
    private const int vSyncWhileLoading = 3;
    private const float progressShownAsFull = 0.98f;
    private const int memoryForMedium = 400;
    private const int memoryForHigh = 800;
    private const int screenForMedium = 800;
    private const int screenForHigh = 1200;

    private PermissionRequestMode popupMode;
    private bool openSettingsOnClose;
    private Routine? loading;

    public required Slider progressBar { get; init; }

    /// <summary>The panel that asks for permissions, on a system that has any to ask for.</summary>
    public Node? objRequest { get; init; }

    public Label? requestPopupText { get; init; }

    /// <summary>Opens the app's page in the settings, on a system that has one.</summary>
    public Action? openSystemSettings { get; init; }

    /// <summary>
    /// Medium needs both of its minimums and high both of its own, so the weaker figure decides.
    /// With 1000 MB and a longer side of 1199 the answer is medium; with 399 MB it is low whatever
    /// the screen.
    /// </summary>
    public static QualityLevel LevelForDevice(int _megabytes, int _longerScreenSide)
    {
        if (_megabytes < memoryForMedium || _longerScreenSide < screenForMedium)
        {
            return QualityLevel.low;
        }

        var isStrong = _megabytes >= memoryForHigh && _longerScreenSide >= screenForHigh;
        return isStrong ? QualityLevel.high : QualityLevel.medium;
    }

    public void TryGrantPermissions() => ShowPopup(PermissionRequestMode.off);

    public void ShowPopup(PermissionRequestMode _mode)
    {
        objRequest?.Active = false;
        requestPopupText?.Text = _mode switch
        {
            PermissionRequestMode.request => LocaManager.GetString("PERMISSION_REQUEST"),
            PermissionRequestMode.warning => LocaManager.GetString("PERMISSION_DENIED"),
            _ => string.Empty,
        };
        if (_mode == PermissionRequestMode.off)
        {
            StartLoading();
        }

        popupMode = _mode;
    }

    /// <summary>
    /// With mode off, the answer is only kept for OnQuit. Otherwise yes starts the loading, and no
    /// turns a request into a warning; no to the warning changes nothing.
    /// </summary>
    public void OnPopup(bool _ok)
    {
        if (popupMode == PermissionRequestMode.off)
        {
            openSettingsOnClose = _ok;
        }
        else if (_ok)
        {
            ShowPopup(PermissionRequestMode.off);
        }
        else if (popupMode == PermissionRequestMode.request)
        {
            ShowPopup(PermissionRequestMode.warning);
        }
    }

    protected override void OnCreate()
    {
        Screen.VerticalSync = vSyncWhileLoading;
        Log.Info("QualitySetter: created");
        var longerSide = Math.Max(Screen.Width, Screen.Height);
        // A stored choice wins over the measurement. Taking the longer side gives the same level
        // in portrait and landscape.
        Game.SetQuality(Game.storedQuality ?? LevelForDevice(Device.MemoryMegabytes, longerSide));
        progressBar.Value = 0;
        objRequest?.Active = false;
    }

    protected override void OnStart() => StartLoading();

    protected override void OnQuit()
    {
        if (openSettingsOnClose)
        {
            openSystemSettings?.Invoke();
        }
    }

    private void StartLoading()
    {
        Device.ShowBusy(true);
        objRequest?.Active = false;
        Prefs.SetInt(keyNew, 1);
        // The routine is kept so that a later call, say from a popup, doesn't start a second load.
        loading ??= Run(LoadGameScene());
    }

    // The scene keeps this component's node, or the routine would end with the loader scene.
    private IEnumerable<Wait> LoadGameScene()
    {
        Log.Info("等待sdk登录中");
        while (!PlimoInit.IsLogin)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        Log.Info($"QualitySetter: LoadLevel({gameScene})");
        var load = Scenes.LoadAsync(gameScene);
        while (!load.IsDone)
        {
            // From 0.98 on the bar is drawn full, though the loop still waits for IsDone.
            progressBar.Value = load.Progress >= progressShownAsFull ? 1 : load.Progress;
            yield return Wait.NextFrame;
        }

        progressBar.Node.Active = false;
        Device.ShowBusy(false);
        Screen.VerticalSync = 1;
    }
}
