/*
 * Makes a fixed pool of icons once and lays them over the areas that ExaminationAreas reports as
 * visible. SetAreas connects the screen to a patient's areas and has to come before icons or the
 * drop mark can be placed. While the icons are switched on and not hidden, each frame moves them
 * after the areas. The player's choice lives in MinigameManager.showExaminationPoints, so it
 * outlasts this screen's own state. The drop mark follows its area independently of that choice.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>The examination's screen: an icon over every area in view, and the switch that hides them.</summary>
public sealed class ExaminationScreen : IMinigameScreen
{
    /// <summary>The picture that changes with the area's state, when the icon has a backing of its own.</summary>
    public const string iconName = "Icon";

    private readonly Image?[] icons = new Image?[(int)AnimalObjectPosition.COUNT];

    public Sprite? iconUndef { get; init; }

    public Sprite? iconFound { get; init; }

    public Sprite? iconIrrelevant { get; init; }

    public Vector2 sizeMin { get; init; } = new(80, 80);

    public Vector2 sizeMax { get; init; } = new(120, 120);

    public required Template iconPrefab { get; init; }

    public required UiNode iconParent { get; init; }

    public ToggleButton? toggleButton { get; init; }

    /// <summary>Rings the place that an instrument is to be brought to in the close view.</summary>
    public UiNode? dropMark { get; init; }

    public AnimalObjectPosition markedPosition { get; private set; } = AnimalObjectPosition.undef;

    public Signal<bool> onToggle { get; } = new();

    public ExaminationAreas? areas { get; private set; }

    public bool visible { get; private set; }

    public bool hidden { get; private set; }

    public bool initialized { get; private set; }

    public void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = Game.InstantiatePrefab(iconPrefab, iconParent, false);
            // The new name also matters to BackingOf: an image on the prefab's root is no longer
            // on a node called "Icon", so the root is not mistaken for a picture inside a backing.
            icon.Name = $"Area{i}";
            icons[i] = icon.Find(iconName)?.Get<Image>() ?? icon.Get<Image>();
        }
    }

    public void SetAreas(ExaminationAreas _areas)
    {
        Init();
        areas = _areas;
        // Refreshes the visible flags first, so the icons do not start from an earlier check.
        _areas.Check();
        HideIcons();
        OnToggle(MinigameManager.showExaminationPoints);
        UpdateIcons();
    }

    public void OnToggle(bool _show)
    {
        // Raised before visible changes, so a listener that reads visible still sees the old
        // value.
        onToggle.Raise(_show);
        visible = _show;
        toggleButton?.SetChecked(_show);
        MinigameManager.showExaminationPoints = _show;
        if (_show)
        {
            UpdateIcons();
        }
        else
        {
            HideIcons();
        }
    }

    /// <summary>
    /// Leaves the stored choice alone, so showing again brings the icons back only if they were
    /// switched on before.
    /// </summary>
    public void Hide(bool _hide)
    {
        hidden = _hide;
        toggleButton?.Node.Active = !_hide;
        if (_hide)
        {
            HideIcons();
        }
        else
        {
            OnToggle(MinigameManager.showExaminationPoints);
        }
    }

    public void UpdateIcons()
    {
        if (areas is not { } known)
        {
            return;
        }

        for (var index = 0; index < icons.Length; index++)
        {
            if (icons[index] is { } icon)
            {
                // The pool has one icon per body position, while the index runs through areaList.
                // Past the end of that list GetPosition gives undef, which hides the spare icon.
                ShowIcon(icon, known, known.GetPosition(index));
            }
        }
    }

    protected override void OnCreate() => toggleButton?.onClick.Subscribe(this, OnToggle);

    /// <summary>
    /// Rings the area while the camera rests on it, so that the instrument's hint has a place to point at.
    /// </summary>
    public void MarkDropPlace(AnimalObjectPosition _position)
    {
        markedPosition = _position;
        UpdateDropMark();
    }

    public void ClearDropPlace()
    {
        markedPosition = AnimalObjectPosition.undef;
        dropMark?.Active = false;
    }

    protected override void OnFrame()
    {
        if (visible && !hidden)
        {
            UpdateIcons();
        }

        // Runs even with the icons off, since the mark has to follow the moving camera as well.
        UpdateDropMark();
    }

    private void UpdateDropMark()
    {
        // Returns without touching the mark; ClearDropPlace is what hides it.
        if (dropMark is null || markedPosition == AnimalObjectPosition.undef || areas is not { } known)
        {
            return;
        }

        dropMark.Active = true;
        dropMark.AnchoredPosition = UISystem.GetUIPosition(known.GetDisplayPosition(markedPosition));
    }

    private void ShowIcon(Image _icon, ExaminationAreas _areas, AnimalObjectPosition _position)
    {
        var node = BackingOf(_icon);
        var area = _areas.GetArea(_position);
        node.Active = _position != AnimalObjectPosition.undef && area is { visible: true };
        if (area is null || !node.Active)
        {
            return;
        }

        // The more squarely the camera faces the area, the larger the icon. With the default
        // sizes, a view 25 degrees off with a limit of 50 has the value 0.5 and gives 100 by 100.
        node.Size = Vector2.Lerp(sizeMin, sizeMax, Math.Clamp(area.lastBestRelVal, 0, 1));
        // Until the area is found it shows iconUndef; relevance only chooses between the other two
        // pictures.
        _icon.Sprite = !area.found ? iconUndef : area.relevant ? iconFound : iconIrrelevant;
        node.AnchoredPosition = UISystem.GetUIPosition(_areas.GetDisplayPosition(_position));
    }

    private void HideIcons()
    {
        foreach (var icon in icons)
        {
            if (icon is not null)
            {
                BackingOf(icon).Active = false;
            }
        }
    }

    // The icon's backing comes and goes with it; hiding the picture alone would leave a blank backing behind.
    private static UiNode BackingOf(Image _icon)
    {
        var node = UiNode.Of(_icon);
        return node.Name == iconName && node.Parent is UiNode backing ? backing : node;
    }
}
