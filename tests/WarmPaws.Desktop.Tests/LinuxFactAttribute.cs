namespace WarmPaws.Tests.Desktop;

/// <summary>A test that brings about its conditions by means that only Linux has.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
    }
}
