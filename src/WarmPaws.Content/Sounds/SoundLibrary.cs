using System.Reflection;
using WarmPaws.Engine.Audio;

namespace WarmPaws.Content.Sounds;

/// <summary>Every sound in a public static field of this namespace. A new one needs no entry here.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        .. typeof(SoundLibrary).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(SoundLibrary).Namespace)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(member => member.GetValue(null))
            .OfType<Sound>(),
    ];
}
