namespace WarmPaws.Rules.UI;

/// <summary>A window of its own that asks once whether to import. Its animator knows "show" and "hide".</summary>
public sealed class ImportPopup : Component
{
    private static bool show;

    private Action<bool>? callback;

    public static bool IsVisible() => show;

    /// <summary>Always false: the answer comes through the callback.</summary>
    public bool Show(Action<bool> _callback)
    {
        Node.Active = true;
        callback = _callback;
        show = true;
        Node.Require<Animator>().SetTrigger("show");
        return false;
    }

    public void OnButton(bool _accepted)
    {
        if (_accepted)
        {
            Answer(true);
            Node.Destroy();
        }
        else
        {
            Node.Require<Animator>().SetTrigger("hide");
        }
    }

    public void OnHideComplete()
    {
        Answer(false);
        Node.Active = false;
    }

    private void Answer(bool _accepted)
    {
        callback?.Invoke(_accepted);
        show = false;
    }
}

/// <summary>Tells the <see cref="ImportPopup"/> that its hide animation has ended.</summary>
public sealed class ImportPopupHideNotifier : StateBehaviour
{
    public override void OnExit(Animator _animator, StateInfo _state)
    {
        if (_animator.Node.Get<ImportPopup>() is { } popup)
        {
            popup.OnHideComplete();
        }
        else
        {
            Log.Error("ImportPopupHideNotifier - popup not found!");
        }
    }
}
