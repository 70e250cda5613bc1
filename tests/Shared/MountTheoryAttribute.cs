namespace WarmPaws.Tests;

/// <summary>A theory that needs a <see cref="MountedDisk"/>.</summary>
internal sealed class MountTheoryAttribute : TheoryAttribute
{
    public MountTheoryAttribute()
    {
        Skip = MountedDisk.CanMount ? null : MountedDisk.Needs;
    }
}
