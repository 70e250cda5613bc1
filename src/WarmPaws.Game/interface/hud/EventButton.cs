namespace WarmPaws.Rules.Interface;

/// <summary>A round button that announces something waiting. Its node has a clip player.</summary>
public sealed class EventButton : Component
{
    private EventButtons? buttonParent;
    private bool remove;

    public EventButtonType type { get; init; }

    public Notifier? notifier { get; init; }

    public Sound? sound { get; init; }

    public required string removeClipName { get; init; }

    public int count { get; private set; }

    public void Init(EventButtons _parent, int _count)
    {
        buttonParent = _parent;
        SetCounter(_count);
    }

    public void SetCounter(int _count)
    {
        count = _count;
        notifier?.SetValue(_count);
    }

    public void OnClick()
    {
        buttonParent?.OnButton(this);
        Interstitials.Request();
    }

    public void Remove()
    {
        if (!Node.ActiveInScene)
        {
            buttonParent?.OnRemoveAniDone(this);
        }
        else if (!remove)
        {
            remove = true;
            Node.Require<ClipPlayer>().Play(removeClipName);
        }
    }

    // No clip plays while the strip is put away, and a button left half removed would swallow the next event.
    protected override void OnDisable()
    {
        if (remove)
        {
            buttonParent?.OnRemoveAniDone(this);
        }
    }

    protected override void OnFrame()
    {
        if (remove && !Node.Require<ClipPlayer>().IsPlaying)
        {
            buttonParent?.OnRemoveAniDone(this);
        }
    }
}
