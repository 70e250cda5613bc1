namespace WarmPaws.Rules.UI;

// The back key, the picture of a dragged item, and the way from the scene on to the canvas.
public sealed partial class UISystem
{
    private const int dragThresholdPerScale = 10;

    public static UiNode rectCanvas => UiNode.Of(instance);

    /// <summary>Follows the pointer while an item is dragged.</summary>
    public Image? dragItemImage { get; init; }

    public static void SetDragItemData(Sprite? _picture) => instance.dragItemImage?.Sprite = _picture;

    public static void ShowDragItem(bool _show, Vector2 _position)
    {
        if (instance?.dragItemImage?.Node is { } dragItem)
        {
            dragItem.Active = _show;
            dragItem.Position = new Vector3(_position, 0);
        }
    }

    /// <summary>Where a world point shows, in canvas units from the middle of the canvas.</summary>
    public static Vector2 GetUIPosition(Vector3 _world) =>
        rectCanvas.FromScreen(CamControl.GetCamera().WorldToScreen(_world).AsVector2());

    private static void FitDragThreshold() =>
        Input.DragThreshold = MathF.Ceiling(Canvas.ScaleFactor) * dragThresholdPerScale;

    // The key is offered to the open layers from the top down.
    private static void OnBackKey()
    {
        var consumed = IsTransitionActive()
            || CrossPromo.OnBackButton()
            || popup.OnBack()
            || (IngameStoreUI.instance is not null && IngameStoreUI.Close())
            || (currentState == UIStateID.decoMode && DecoMode.OnBack())
            || MinigameUI.OnBack()
            || MinigameManager.OnBack()
            || Clipboard.OnBack()
            || Switchable.OnBack()
            || IngameUI.instance.OnBack();
        if (!consumed && currentState == UIStateID.start)
        {
            App.Quit();
        }
    }
}
