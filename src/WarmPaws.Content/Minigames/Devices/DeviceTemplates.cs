using WarmPaws.Engine;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>The device examinations of the ultrasound and x-ray rooms, by their therapies.</summary>
public static class DeviceTemplates
{
    public static IReadOnlyList<Template> All() => [UltrasonicTemplate.Build(), XRayTemplate.Build()];
}
