namespace WarmPaws.Engine;

/// <summary>The running game's <see cref="ResourceLibrary"/>. A text file is a <c>byte[]</c>.</summary>
public static class Resources
{
    /// <inheritdoc cref="ResourceLibrary.Load"/>
    public static T? Load<T>(string name)
        where T : class => App.Setup.Resources.Load<T>(name);

    /// <inheritdoc cref="ResourceLibrary.ReleaseUnused"/>
    public static void ReleaseUnused() => App.Setup.Resources.ReleaseUnused();
}
