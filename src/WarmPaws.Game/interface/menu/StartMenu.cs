namespace WarmPaws.Rules.Interface;

public sealed class StartMenu : UIGroup
{
    public const string readyLine = "StartMenu: ready";

    /// <summary>Shown only when there is a server to ask for banners.</summary>
    public Node? objCrossPromo { get; set; }

    /// <summary>Its first tap is what a start is timed to.</summary>
    public UiNode? objStartButton { get; set; }

    private bool hasBeenShown;
    private bool hasBeenReady;

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        if (_show)
        {
            if (!uiActive)
            {
                CamControl.SetMode(CamMode.fix, CameraTargetType.menu, 0);
            }

            objCrossPromo?.Active = CrossPromo.available;
            MusicPlayer.Play(MusicType.mainTheme);
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    public override void OnButton(string _id)
    {
        base.OnButton(_id);
        switch (_id)
        {
            case "":
                Log.Error("StartMenu - OnButton(): value is empty");
                break;
            case "start":
                Game.StartPlaying(_uiLoaded: false);
                MusicPlayer.Play(MusicType.ingame);
                break;

            // Both clicks of a double click may come before the popup covers the button.
            case "options" when !UISystem.popup.IsPopupOpen():
                UISystem.ShowPopup(PopupType.options, string.Empty, null);
                break;
            case "crosspromo":
                CrossPromo.Show(true);
                break;
        }
    }

    public override void OnAnimEvent(UIAnimEventType _type, bool _instant)
    {
        base.OnAnimEvent(_type, _instant);

        // Unlike the other panels, it starts out visible.
        if (_type == UIAnimEventType.initialization)
        {
            animator?.SetBool(showParameter, true);
        }

        hasBeenShown |= _type == UIAnimEventType.visible;
    }

    // Once it has faded in, the loader's curtain may still lie in front of it for a moment.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (hasBeenReady || !hasBeenShown || objStartButton is not { } button)
        {
            return;
        }

        if (Canvas.HitAt(button.ScreenRect.Center) is { } hit && hit.IsWithin(button))
        {
            hasBeenReady = true;
            Log.Info(readyLine);
            StartWatch.End("start menu ready");
        }
    }
}
