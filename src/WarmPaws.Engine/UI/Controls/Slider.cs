namespace WarmPaws.Engine.UI;

/// <summary>A value along a track from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Component, ILayout, IPressHandler, IDragHandler
{
    private float value;

    /// <summary>Raised with the new value, whoever changed it.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeSteps { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Stretched from its parent's left edge to the value, and hidden at the minimum.</summary>
    public UiNode? Fill { get; init; }

    /// <summary>Anchored at the value. Its parent is the track that the pointer is measured along.</summary>
    public UiNode? Handle { get; init; }

    public float Value
    {
        get => Limited(value);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before)
            {
                Changed.Raise(Value);
            }
        }
    }

    /// <summary>The value as a share of the way from the minimum to the maximum.</summary>
    public float Share
    {
        get => Scalar.Share(Min, Max, Value);
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float newValue) => value = Limited(newValue);

    bool IPointerHandler.Takes(Gesture gesture) => Interactable;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
    }

    void ILayout.Arrange()
    {
        if (Fill is not null)
        {
            Fill.AnchorMax = Fill.AnchorMax with { X = Share };
            Fill.Get<Graphic>()?.Enabled = Share > 0;
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Share };
            Handle.AnchorMax = Handle.AnchorMax with { X = Share };
        }
    }

    // A progress of 0 out of 0 shows as empty.
    private float Limited(float wanted) =>
        float.IsNaN(wanted) ? Min : Math.Max(Min, Math.Min(Max, WholeSteps ? MathF.Round(wanted) : wanted));

    private void Follow(PointerEvent pointer)
    {
        if (Interactable && CanvasGroup.Allows(Node))
        {
            var track = (Handle ?? Fill)?.Parent as UiNode ?? UiNode.Of(this);
            Share = Scalar.Share(track.Rect.Min.X, track.Rect.Max.X, track.FromScreen(pointer.Position).X);
        }
    }
}
