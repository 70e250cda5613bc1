/*
 * Checks that the components which look things up by kind are filled. For each owner type, Run
 * tells Table how to read the kinds from one owner, and Table finds the owners in the content and
 * passes their kinds to Coverage.EachOnce. Windows are searched with inactive nodes included, so a
 * closed popup counts.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Checks;

/// <summary>The scene holds all that the rules ask for by kind: sounds, music, flying icons, windows.</summary>
internal static class WiringCheck
{
    public static IEnumerable<Problem> Run(CheckedContent content) =>
    [
        .. Table(content, "sound", (Game game) => game.sounds.Select(sound => sound.type)),
        .. Table(content, "track", (MusicPlayer player) => player.sounds.Select(track => track.type)),
        .. Table(content, "flying icon", (UIRewards rewards) => rewards.prefabs.Keys),
        .. Table(content, "window", (PopupManager manager) =>
            manager.Node.GetAllBelow<Popup>(includeInactive: true).Select(window => window.type)),
    ];

    /// <summary>
    /// Each owner is tested by itself, so two owners can't fill each other's gaps.
    /// </summary>
    private static IEnumerable<Problem> Table<TOwner, TKind>(
        CheckedContent content, string what, Func<TOwner, IEnumerable<TKind>> kindsOf)
        where TOwner : Component
        where TKind : struct, Enum
    {
        var owners = content.All<TOwner>().ToList();
        // Without an owner there are no kinds to test, and the result would be empty, so the
        // absence is a problem of its own.
        return owners.Count == 0
            ? [new Problem("scenes", typeof(TOwner).Name, "is in none of them")]
            : owners.SelectMany(owner => Coverage.EachOnce(owner.Source, kindsOf(owner.Component), what));
    }
}
