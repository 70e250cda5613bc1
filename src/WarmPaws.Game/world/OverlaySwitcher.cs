namespace WarmPaws.Rules.World;

public enum OverlayType
{
    standard,
}

public sealed record OverlayPicture(OverlayType type, Node obj);

/// <summary>The full-screen fade under which every change of place happens.</summary>
public sealed class OverlaySwitcher : UIGroup
{
    private Action<bool>? callback;

    public static OverlaySwitcher instance { get; private set; } = null!;

    public static bool transitionActive => instance.uiActive;

    public OverlayPicture[] variations { get; init; } = [];

    /// <summary>The callback gets false when the screen is covered, and true when the picture has gone.</summary>
    public static void Switch(OverlayType _type, Action<bool>? _callbackOnOverlaySwitched)
    {
        instance.callback = _callbackOnOverlaySwitched;
        instance.ShowPictures(_type);
        instance.Show(true, UIStateID.undef, UIStateID.undef, _instant: false);
    }

    public override void Init()
    {
        base.Init();
        Reset();
    }

    public override void Reset()
    {
        ShowPictures(null);
        base.Reset();
    }

    // The callback comes last in both steps, since it may start the next fade.
    public override void OnAnimEvent(UIAnimEventType _type)
    {
        base.OnAnimEvent(_type);
        if (_type == UIAnimEventType.visible)
        {
            Show(false, UIStateID.undef, UIStateID.undef, _instant: false);
            callback?.Invoke(false);
        }
        else if (_type is UIAnimEventType.leftHide or UIAnimEventType.hidden)
        {
            var finished = callback;
            callback = null;
            ShowPictures(null);
            finished?.Invoke(true);
        }
    }

    protected override void OnCreate() => instance = this;

    private void ShowPictures(OverlayType? _type)
    {
        foreach (var picture in variations)
        {
            picture.obj.Active = picture.type == _type;
        }
    }
}
