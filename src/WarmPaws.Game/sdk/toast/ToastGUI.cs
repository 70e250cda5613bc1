namespace Plimo;

/// <summary>One line of text in front of everything, for a few real seconds. It never takes a tap.</summary>
public sealed class ToastGUI : Component
{
    public const string NodeName = "PLIMO_TOAST_GUI";

    /// <summary>The resource of the <see cref="Sprite"/> behind the white text.</summary>
    public const string BackgroundResource = "publisher/toast";

    /// <summary>The resource of an action that styles the text's node, called whenever its size is set.</summary>
    public const string LetteringResource = "publisher/toast-lettering";

    private const int SortOrder = 30000;

    // The toast is measured in screen pixels.
    private const float ShareOfScreen = 0.8f;
    private const float ShareOfBackground = 0.8f;
    private const float LeastWidth = 600;
    private const float GreatestWidth = 1920;
    private const float ExtraHeight = 44;
    private const float TextPadding = 2;

    private static readonly float[] FontSizes = [118, 102, 96, 80, 64, 48, 32, 24];
    private static readonly Lock _lock = new();
    private static ToastGUI? _instance;

    private readonly UiNode _background = new UiNode("ToastBackground").Inactive();
    private readonly Label _label = new() { Color = Color.White, Font = Font.Bold, Fit = Fit.Both };
    private float _playingTime;
    private float _duration;
    private int _popupId;

    private ToastGUI()
    {
    }

    public static ToastGUI Instance => _instance ?? Create();

    public bool IsShowing => _background.Active;

    /// <summary>Replaces the toast on screen, and answers an id that is one higher than the last.</summary>
    public int ShowToast(string content, float duration)
    {
        _label.Text = content;
        _playingTime = 0;
        _duration = duration;
        _background.Active = true;
        LayOut();
        return ++_popupId;
    }

    protected override void OnCreate()
    {
        _background.Add(new Image(Resources.Load<Sprite>(BackgroundResource)));
        _background.AddChild(new UiNode("ToastText").With(_label));
        Node.AddChild(_background);
        Screen.Resized.Subscribe(this, LayOut);
    }

    protected override void OnFrame()
    {
        if (IsShowing)
        {
            _playingTime += Time.UnscaledDelta;
            _background.Active = _playingTime <= _duration;
        }
    }

    private static ToastGUI Create()
    {
        lock (_lock)
        {
            if (_instance is null)
            {
                _instance = new ToastGUI();
                Scenes.Keep(Canvas.Create(NodeName, SortOrder).With(_instance));
            }

            return _instance;
        }
    }

    private void LayOut()
    {
        var width = Math.Clamp(Screen.Width * ShareOfScreen, LeastWidth, GreatestWidth);
        var textSize = Vector2.Zero;
        foreach (var fontSize in FontSizes)
        {
            textSize = SetFontSize(fontSize);
            if (textSize.X < width * ShareOfBackground)
            {
                break;
            }
        }

        _background.Size = new Vector2(width, textSize.Y + ExtraHeight) / Canvas.ScaleFactor;
    }

    /// <summary>Answers how many pixels the text then takes.</summary>
    private Vector2 SetFontSize(float pixels)
    {
        _label.Size = pixels / Canvas.ScaleFactor;
        Resources.Load<Action<UiNode>>(LetteringResource)?.Invoke(UiNode.Of(_label));
        _background.LayOut();
        return (UiNode.Of(_label).Size * Canvas.ScaleFactor) + new Vector2(2 * TextPadding);
    }
}
