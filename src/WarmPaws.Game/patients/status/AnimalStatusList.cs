namespace WarmPaws.Rules.Patients;

/// <summary>
/// Shows a patient's report on the clipboard and the report: the special steps it had, the private helper, and a
/// picture each for its condition with its trend, its food, its care and its comfort. Every picture is optional.
/// </summary>
public sealed class AnimalStatusList : Component
{
    private readonly List<Node> therapyIcons = [];

    /// <summary>A hidden picture that is copied once for each special step.</summary>
    public Image? therapyPrefab { get; init; }

    public Node? objHelperActive { get; init; }

    public Node? objHelperInactive { get; init; }

    public Image? symbolCondition { get; init; }

    public IReadOnlyList<Sprite> iconsCondition { get; init; } = [];

    public Node? symbolConditionTrendUp { get; init; }

    public Node? symbolConditionTrendDown { get; init; }

    public Image? symbolCare { get; init; }

    public IReadOnlyList<Sprite> iconsCare { get; init; } = [];

    public Image? symbolFoodQuality { get; init; }

    public IReadOnlyList<Sprite> iconsFoodQuality { get; init; } = [];

    public Image? symbolComfort { get; init; }

    public IReadOnlyList<Sprite> iconsComfort { get; init; } = [];

    public IReadOnlyList<Node> shownTherapyIcons => therapyIcons;

    public void SetData(ReportData _data)
    {
        ShowTherapies(_data.therapies);
        Show(objHelperActive, _data.personalHelper);
        Show(objHelperInactive, !_data.personalHelper);
        Picture(symbolCondition, iconsCondition, _data.statusCondition);
        Show(symbolConditionTrendUp, _data.conditionTrendPositive);
        Show(symbolConditionTrendDown, !_data.conditionTrendPositive);
        Picture(symbolFoodQuality, iconsFoodQuality, _data.statusFood);
        Picture(symbolCare, iconsCare, _data.statusCare);
        Picture(symbolComfort, iconsComfort, _data.statusComfort);
    }

    protected override void OnCreate()
    {
        if (therapyPrefab is not null)
        {
            therapyPrefab.Node.Active = false;
        }
    }

    private static void Show(Node? _node, bool _show)
    {
        if (_node is not null)
        {
            _node.Active = _show;
        }
    }

    // A level beyond the pictures shows the last one, so a care bonus still shows the best.
    private static void Picture(Image? _image, IReadOnlyList<Sprite> _icons, int _level)
    {
        if (_image is null || _icons.Count == 0)
        {
            return;
        }

        _image.Sprite = _icons[Math.Clamp(_level, 0, _icons.Count - 1)];
    }

    private void ShowTherapies(IReadOnlyList<Sprite> _symbols)
    {
        foreach (var icon in therapyIcons)
        {
            icon.Destroy();
        }

        therapyIcons.Clear();
        if (therapyPrefab?.Node.Parent is not { } parent)
        {
            return;
        }

        foreach (var symbol in _symbols)
        {
            var size = (therapyPrefab.Node as UiNode)?.Size ?? Vector2.Zero;
            var copy = new UiNode(therapyPrefab.Node.Name).Sized(size.X, size.Y)
                .With(new Image(symbol) { KeepsAspect = true });
            parent.AddChild(copy);
            therapyIcons.Add(copy);
        }
    }
}
