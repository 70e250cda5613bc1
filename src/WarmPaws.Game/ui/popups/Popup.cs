/*
 * Fills one popup window with a request and turns its buttons on and off. PopupManager activates
 * the window, calls Fill and then OnShow; once an answer has been handled, it calls OnClose.
 * Subclasses can change how a button is enabled through EnableButton, which both steps use.
 */
namespace WarmPaws.Rules.UI;

public enum PopupType
{
    simpleText,
    simpleRequest,
    iconText,
    iconRequest,
    buyDeco,
    news,
    options,
    quest,
    rateMyApp,
}

/// <summary>One popup window. Any of its buttons may be missing.</summary>
public class Popup : Component
{
    public PopupType type { get; init; }

    public Image[] icons { get; init; } = [];

    public Label[] texts { get; init; } = [];

    public Button? btnClose { get; init; }

    public Button? btnYes { get; init; }

    public Button? btnNo { get; init; }

    /// <summary>Shows a request. Where that has no text or picture, the window keeps what it had.</summary>
    public void Fill(PopupCall _call)
    {
        // Zip stops at the shorter list, so labels beyond the request's texts stay as they are,
        // possibly with an earlier request's words.
        foreach (var (label, text) in texts.Zip(_call.texts))
        {
            label.Text = string.IsNullOrEmpty(text) ? label.Text : text;
        }

        foreach (var (icon, picture) in icons.Zip(_call.sprites))
        {
            icon.Sprite = picture ?? icon.Sprite;
        }

        var isNotice = type is PopupType.simpleText or PopupType.iconText;
        btnClose?.Node.Active = true;
        btnYes?.Node.Active = !isNotice;
        // A buyDeco window offers yes and close but no "no"; a notice has close alone.
        btnNo?.Node.Active = !isNotice && type != PopupType.buyDeco;
    }

    public virtual void OnShow() => EnableButtons(true);

    public virtual void OnClose()
    {
        EnableButtons(false);
        Node.Get<AudioSource>()?.Stop();
    }

    protected virtual void EnableButton(Button? _button, bool _enable) => _button?.Interactable = _enable;

    private void EnableButtons(bool _enable)
    {
        EnableButton(btnClose, _enable);
        EnableButton(btnYes, _enable);
        EnableButton(btnNo, _enable);
    }
}
