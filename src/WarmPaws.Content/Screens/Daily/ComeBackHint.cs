using WarmPaws.Engine;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Content.Screens.Daily;

/// <summary>Tells the child to come back tomorrow while no present is due.</summary>
public sealed class ComeBackHint : Component
{
    protected override void OnFrame() => Node.Get<Engine.UI.Label>()!.Enabled = !DailyReward.IsNewDay();
}
