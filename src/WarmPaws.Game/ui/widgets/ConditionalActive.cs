namespace WarmPaws.Rules.UI;

public enum ConditionalActiveType
{
    online,
    offline,
}

/// <summary>Shows some nodes only while the device is online, or only while it is not.</summary>
public sealed class ConditionalActive(ConditionalActiveType _type, params Node[] _objects) : Component
{
    private bool state;

    protected override void OnStart() => Show(false);

    protected override void OnFrame()
    {
        var wanted = OnlineTester.online == (_type == ConditionalActiveType.online);
        if (wanted != state)
        {
            Show(wanted);
        }
    }

    private void Show(bool _shown)
    {
        state = _shown;
        foreach (var node in _objects)
        {
            node.Active = _shown;
        }
    }
}
