namespace WarmPaws.Rules.Interface;

/// <summary>The HUD's strip of event buttons. Raised events queue, and appear in turn as its children.</summary>
public sealed class EventButtons : Component
{
    private readonly OrderedDictionary<EventButtonType, int> pending = [];

    // Those that are playing their removal are among them.
    private readonly List<EventButton> activeButtons = [];

    private float pendingCounter;

    /// <summary>Each has an <see cref="EventButton"/> on its root. A type without one is never shown.</summary>
    public required IReadOnlyDictionary<EventButtonType, Template> templates { get; init; }

    /// <summary>Seconds before each queued button appears.</summary>
    public float newButtonDelay { get; init; } = 0.2f;

    /// <summary>Raises an event. If it is raised already, the count adds to its own or overrides it.</summary>
    public void AddButton(EventButtonType _type, int _count, bool _override, bool _soundIfVisible)
    {
        GlobalIndicators.Show(_type, _count > 0);
        if (FindActive(_type) is not { } button)
        {
            pending[_type] = _count + (_override ? 0 : pending.GetValueOrDefault(_type));
            return;
        }

        button.SetCounter(_count + (_override ? 0 : button.count));
        if (_soundIfVisible)
        {
            PlaySoundOf(button);
        }
    }

    public void RemoveButton(EventButtonType _type)
    {
        GlobalIndicators.Show(_type, false);
        pending.Remove(_type);
        FindActive(_type)?.Remove();
    }

    public void OnButton(EventButton _button)
    {
        IngameUI.OnEventButton(_button.type);
        _button.Remove();
    }

    public void OnRemoveAniDone(EventButton _button)
    {
        activeButtons.Remove(_button);
        _button.Node.Destroy();
    }

    protected override void OnFrame()
    {
        pendingCounter = pending.Count == 0 ? 0 : pendingCounter + Time.Delta;
        if (pending.Count > 0 && pendingCounter >= newButtonDelay)
        {
            var (type, count) = pending.GetAt(0);
            pending.RemoveAt(0);
            pendingCounter = 0;
            InstantiateButton(type, count);
        }
    }

    private EventButton? FindActive(EventButtonType _type) => activeButtons.Find(button => button.type == _type);

    private void InstantiateButton(EventButtonType _type, int _count)
    {
        if (templates.TryGetValue(_type, out var template))
        {
            var button = template.Instantiate(Node).Require<EventButton>();
            button.Init(this, _count);
            activeButtons.Add(button);
            PlaySoundOf(button);
        }
    }

    private void PlaySoundOf(EventButton _button) => Node.Get<AudioSource>().PlayEffect(_button.sound);
}
