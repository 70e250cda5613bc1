namespace WarmPaws.Rules.Interface;

public sealed record GlobalIndicator(EventButtonType type, Node obj);

/// <summary>Markers anywhere in the interface that light while an event of their type is raised.</summary>
public sealed class GlobalIndicators : Component
{
    public static GlobalIndicators? instance { get; private set; }

    public GlobalIndicator[] indicators { get; init; } = [];

    public static void Show(EventButtonType _type, bool _show)
    {
        foreach (var indicator in instance?.indicators ?? [])
        {
            if (indicator.type == _type)
            {
                indicator.obj.Active = _show;
            }
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Array.ForEach(indicators, indicator => indicator.obj.Active = false);
    }
}
