using WarmPaws.Engine;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>The examinations with a machine of their own: the scale, the heart monitor, the lung tester.</summary>
public static class MeterTemplates
{
    public static IReadOnlyList<Template> All() =>
        [WeighScale.Template(), CardioConsole.Template(), LungTester.Template()];
}
