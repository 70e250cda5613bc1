namespace WarmPaws.Engine.UI;

/// <summary>Makes its node's rectangle a button, which squashes under the finger and springs back.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    private const float Stiffness = 700;
    private const float Damping = 22;
    private const float LongestSpringStep = 1 / 120f;
    private const float AtRest = 0.002f;

    /// <summary>A press starts this deep, so that one shorter than a frame still shows.</summary>
    private const float FirstDepth = 0.7f;

    private static readonly Vector2 PressedScale = new(0.95f, 0.87f);

    private int pointersDown;
    private float depth;
    private float speed;

    public Button(Action? onClick = null)
    {
        if (onClick is not null)
        {
            Clicked.Subscribe(this, onClick);
        }
    }

    public Signal Clicked { get; } = new();

    /// <summary>When false it is faded and does not answer, though it still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public Color DisabledTint { get; set; } = Color.White.WithAlpha(0.55f);

    /// <summary>Switch it off for one that should not look like a button, such as the backdrop of a popup.</summary>
    public bool Squashes { get; set; } = true;

    /// <summary>It is interactable and no canvas group locks it.</summary>
    public bool Answers => Interactable && CanvasGroup.Allows(Node);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Answers && Squashes)
        {
            pointersDown++;
            depth = Math.Max(depth, FirstDepth);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => pointersDown = Math.Max(pointersDown - 1, 0);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Answers)
        {
            Clicked.Raise();
        }
    }

    protected internal override void OnLateFrame()
    {
        if (pointersDown == 0 && Math.Abs(depth) < AtRest && Math.Abs(speed) < AtRest)
        {
            Relax();
            return;
        }

        var target = pointersDown > 0 ? 1 : 0;
        for (var left = Time.UnscaledDelta; left > 0; left -= LongestSpringStep)
        {
            var step = Math.Min(left, LongestSpringStep);
            speed += (((target - depth) * Stiffness) - (speed * Damping)) * step;
            depth += speed * step;
        }

        UiNode.Of(this).Squash = Vector2.Lerp(Vector2.One, PressedScale, depth);
    }

    protected internal override void OnDisable() => Relax();

    private void Relax()
    {
        pointersDown = 0;
        depth = 0;
        speed = 0;
        UiNode.Of(this).Squash = Vector2.One;
    }
}
