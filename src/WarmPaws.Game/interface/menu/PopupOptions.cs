namespace WarmPaws.Rules.Interface;

/// <summary>The options window: switches for music and sounds, the quality slider, credits and two links.</summary>
public sealed class PopupOptions : Popup
{
    private static readonly QualityLevel[] levelsOnSlider = [QualityLevel.low, QualityLevel.medium, QualityLevel.high];

    /// <summary>Switches the music on, and so shows while it is off. The other three go likewise.</summary>
    public required Button btnMusicOn { get; init; }

    public required Button btnMusicOff { get; init; }

    public required Button btnSoundOn { get; init; }

    public required Button btnSoundOff { get; init; }

    /// <summary>With the whole steps 0, 1 and 2.</summary>
    public required Slider qualitySlider { get; init; }

    public required Node objCredits { get; init; }

    public required Node objButtons { get; init; }

    /// <summary>Shown only when there is an address to open, as is <see cref="objPolicy"/>.</summary>
    public Node? objContact { get; init; }

    public Node? objPolicy { get; init; }

    private static string contactAddress => AddressOf("MAIL_URL", Device.Addresses.Contact);

    private static string policyAddress => AddressOf("POLICY_URL", OptionsMenu.policyAddress);

    public override void OnShow()
    {
        ShowCredits(false);
        objContact?.Active = contactAddress.Length > 0;
        objPolicy?.Active = policyAddress.Length > 0;
        UpdateButtons();
        base.OnShow();
    }

    public void OnClick(string _id)
    {
        switch (_id)
        {
            case "music_on" or "music_off":
                Options.SetMusic(_id == "music_on");
                UpdateButtons();
                break;
            case "sound_on" or "sound_off":
                Options.SetSound(_id == "sound_on");
                UpdateButtons();
                break;
            case "credits" or "buttons":
                ShowCredits(_id == "credits");
                break;
            case "contact":
                Device.Open(contactAddress);
                break;
            case "policy":
                Device.Open(policyAddress);
                break;
        }

        Game.PlayClickSound();
    }

    public void UpdateButtons()
    {
        btnMusicOn.Node.Active = !Options.playMusic;
        btnMusicOff.Node.Active = Options.playMusic;
        btnSoundOn.Node.Active = !Options.playSounds;
        btnSoundOff.Node.Active = Options.playSounds;
        qualitySlider.SetQuietly(Math.Max(0, Array.IndexOf(levelsOnSlider, Game.quality)));
    }

    protected override void OnCreate() => qualitySlider.Changed.Subscribe(this, OnQualitySlider);

    /// <summary>The language's own address if its table has one, else the one from the settings.</summary>
    private static string AddressOf(string _locaID, string _setting) =>
        LocaManager.Exists(_locaID) ? LocaManager.GetString(_locaID) : _setting;

    private static void OnQualitySlider(float _value)
    {
        Game.SetQuality(levelsOnSlider[Math.Clamp((int)_value, 0, levelsOnSlider.Length - 1)]);
        Game.PlayClickSound();
    }

    private void ShowCredits(bool _show)
    {
        objCredits.Active = _show;
        objButtons.Active = !_show;
    }
}
