namespace WarmPaws.Rules.CrossPromotion;

public enum LoadingState
{
    init,
    loadingServerList,
    loadingBanner,
    upToDate,
}

/// <summary>Banners for our other games: listed by our server, kept in the player's folder, shown in a panel.</summary>
public sealed partial class CrossPromo : Component
{
    private const string serverFolder = "/crosspromotions/";

    private float refreshCounter;

    public static CrossPromo? instance { get; private set; }

    /// <summary>Raised by every click in the panel.</summary>
    public static Signal onButtonClick { get; } = new();

    public static Signal<int> onNewBannerCountChanged { get; } = new();

    /// <summary>Empty while the settings name no server.</summary>
    public static string serverURL => WebAddresses.Join(Device.Addresses.CrossPromotion, serverFolder);

    public static Options options { get; private set; } = null!;

    public static LoadingState state { get; private set; }

    public static bool initialized { get; private set; }

    public static bool deactivated { get; private set; }

    /// <summary>It runs and has a server to ask, so the panel is worth offering.</summary>
    public static bool available => initialized && !deactivated && serverURL.Length > 0;

    public static bool parentalMode => initialized && options.parentalMode;

    public CrossPromoUI? ui { get; init; }

    public static void Deactivate()
    {
        deactivated = true;
        instance?.Node.Active = false;
    }

    /// <summary>Starts it, once. The cached banners and then the server's arrive in later frames.</summary>
    public bool Init(Options? _options)
    {
        instance ??= this;
        if (_options is null)
        {
            Log.Error("CrossPromo - Init(): empty options!");
            return false;
        }

        options = _options;
        banners.Clear();
        deactivated = false;
        Node.Active = true;
        state = LoadingState.init;
        dataVersion = 0;
        savePathRaw = options.pathSaveFile[..(options.pathSaveFile.LastIndexOf('/') + 1)];
        ui?.Init(options);
        Run(LoadCache().Concat(LoadServerList()));
        initialized = true;
        return true;
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnFrame()
    {
        if (state != LoadingState.upToDate || options.refreshInterval <= 0)
        {
            return;
        }

        refreshCounter += Time.Delta;
        if (refreshCounter > options.refreshInterval)
        {
            refreshCounter = 0;
            Run(LoadServerList());
        }
    }

    protected override void OnDestroy() => BannerFiles.Finish();
}
