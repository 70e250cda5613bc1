namespace WarmPaws.Rules.Interface;

public sealed class StartMenu : UIGroup
{
    public const string readyLine = "StartMenu: ready";

    /// <summary>Shown only when there is a server to ask for banners.</summary>
    public Node? objCrossPromo { get; set; }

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

        // The first time it has faded in, its buttons take taps: the moment a start is timed to.
        if (_type == UIAnimEventType.visible && !hasBeenReady)
        {
            hasBeenReady = true;
            Log.Info(readyLine);
        }
    }
}
