namespace WarmPaws.Rules.World;

/// <summary>
/// A door that stands open while animals pass: its parts are put away while any collider of the animals' layer is in
/// its trigger, and come back when the last has gone.
/// </summary>
public sealed class Door : Component, ITriggerListener
{
    public const int layer = 11;

    private const string openParameter = "open";

    private readonly List<Collider> colliders = [];

    public Node[] parts { get; init; } = [];

    public Sound? sound { get; init; }

    public bool isOpen => colliders.Count > 0;

    public void OnTriggerEnter(Collider _other)
    {
        if (_other.Node.Layer != layer || colliders.Contains(_other))
        {
            return;
        }

        colliders.Add(_other);
        if (colliders.Count == 1)
        {
            Swing(true);
        }
    }

    public void OnTriggerExit(Collider _other)
    {
        if (!colliders.Remove(_other) || colliders.Count > 0)
        {
            return;
        }

        Swing(false);
    }

    protected override void OnCreate() => Node.Get<Animator>()?.SetBool(openParameter, false);

    private void Swing(bool _open)
    {
        foreach (var part in parts)
        {
            part.Active = !_open;
        }

        Node.Get<Animator>()?.SetBool(openParameter, _open);
        if (sound is not null && Options.playSounds)
        {
            Node.Get<AudioSource>()?.PlayOneShot(sound);
        }
    }
}
