/*
 * Lists files packed into an Android build and picks the asset bundles among them.
 */
using Plimo.Bridge;

namespace Plimo;

/// <summary>The files packed with an Android build. Other builds have none.</summary>
internal static class PackagedAssets
{
    private const string BundleFolder = "aa/Android";
    private const string BundleSuffix = ".bundle";

    public static IReadOnlyList<string> List(string folder) =>
        App.Setup.System == SystemKind.Android ? HostActivity.ListAssets(folder) : [];

    /// <summary>
    /// The lister is a parameter, so this filter itself never asks the device. Case counts:
    /// "a.bundle" stays, "a.BUNDLE" goes, and a repeated name is kept once.
    /// </summary>
    public static IReadOnlyList<string> Bundles(Func<string, IReadOnlyList<string>> list) =>
        [.. list(BundleFolder).Where(name => name.EndsWith(BundleSuffix, StringComparison.Ordinal)).Distinct()];
}
