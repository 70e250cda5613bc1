namespace WarmPaws.Rules.Interface;

/// <summary>A number badge. A clip player on its node plays when the number changes.</summary>
public sealed class Notifier : Component
{
    private int current = -1;

    public required Label text { get; init; }

    public bool hideIfNotPositiv { get; init; } = true;

    public void SetValue(int _count)
    {
        Node.Active = _count > 0 || !hideIfNotPositiv;
        if (!Node.Active)
        {
            return;
        }

        text.Text = $"{_count}";
        if (_count != current)
        {
            current = _count;
            Node.Get<ClipPlayer>()?.Play();
        }
    }
}
