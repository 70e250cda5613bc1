using WarmPaws.Engine;

namespace WarmPaws.Tests.Core;

/// <summary>Writes each of its life-cycle steps into a shared diary, as "name.step".</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    /// <summary>Called with the name of each step, after it was noted.</summary>
    public Action<Probe, string>? During { get; init; }

    protected internal override void OnCreate() => Note("create");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected internal override void OnQuit() => Note("quit");

    protected internal override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        diary.Add($"{name}.{step}");
        During?.Invoke(this, step);
    }
}
