namespace WarmPaws.Rules.UI;

// A popup waits its turn behind those already asked for. An empty text or a missing picture keeps the window's own.
public sealed partial class UISystem
{
    public static PopupManager popup => PopupManager.instance;

    public static void ShowPopup(PopupType _type, string _text, PopupHandler? _callback) =>
        ShowPopup(_type, [_text], [], _callback);

    public static void ShowPopup(PopupType _type, string _text, Sprite? _picture, PopupHandler? _callback) =>
        ShowPopup(_type, [_text], [_picture], _callback);

    public static void ShowPopup(PopupType _type, string _text, Sprite?[] _pictures, PopupHandler? _callback) =>
        ShowPopup(_type, [_text], _pictures, _callback);

    public static void ShowPopup(PopupType _type, string[] _texts, Sprite? _picture, PopupHandler? _callback) =>
        ShowPopup(_type, _texts, [_picture], _callback);

    public static void ShowPopup(PopupType _type, string[] _texts, Sprite?[] _pictures, PopupHandler? _callback) =>
        popup.Show(_type, _texts, _pictures, PopupSwitchMode.std, _callback);
}
