using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>Finds things by name, and works out whether and where a player could press them.</summary>
public static class Target
{
    private const float FaintestSeen = 0.5f;

    /// <summary>Where a button is tried, in shares of its size from its middle.</summary>
    private static readonly Vector2[] Spots = [Vector2.Zero, new(-0.3f, 0), new(0.3f, 0), new(0, 0.3f), new(0, -0.3f)];

    /// <summary>
    /// The one active node of that name. "Options/Close" is a node named Close anywhere below one named Options.
    /// </summary>
    public static Node Find(string path) =>
        Look(path) is ({ } node, _) ? node : throw new DriverException($"{Look(path).Obstacle}.");

    /// <summary>The text of the first label on or below the target.</summary>
    public static string TextOf(string path) =>
        Find(path).GetBelow<Label>()?.Text ?? throw new DriverException($"{path} shows no text.");

    public static bool IsActive(string path) => Matches(path).Any(node => node.ActiveInScene);

    /// <summary>The screen point to press, or what stands in the way.</summary>
    internal static (Vector2 Point, string? Obstacle) Aim(string path) => Look(path) switch
    {
        (UiNode area, _) => AimAtInterface(area),
        ({ } thing, _) => AimIntoScene(thing),
        (_, var obstacle) => (default, obstacle),
    };

    private static (Node? Node, string? Obstacle) Look(string path)
    {
        var matches = Matches(path).ToList();
        return matches.FindAll(node => node.ActiveInScene) switch
        {
            [var only] => (only, null),
            [] => (null, matches.Count == 0 ? $"nothing is named {path}" : $"{path} is hidden"),
            var many => (null, $"{path} could mean {string.Join(" or ", many)}"),
        };
    }

    private static IEnumerable<Node> Matches(string path)
    {
        var names = path.Split('/');
        return Scenes.AllNodes().Where(node => node.Name == names[^1] && LiesBelow(node, names.AsSpan(..^1)));
    }

    private static bool LiesBelow(Node node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || (node.Parent is { } parent && LiesBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private static (Vector2, string?) AimAtInterface(UiNode area)
    {
        var point = SpotOn(area);
        var hit = Canvas.HitAt(point);
        var obstacle = area switch
        {
            _ when CanvasGroup.AlphaOf(area) < FaintestSeen || area.ScreenRect.IsEmpty => "is hidden",
            _ when !IsOnScreen(point) => "is off screen",
            _ when hit is null || !TakesPointerAt(area, point) => "lets the pointer through",
            _ when !hit.IsWithin(area) && !area.IsWithin(hit) => $"is covered by {hit}",
            _ when IsInnerButton(hit, area) => $"is covered by {hit}",
            _ when hit.GetAbove<Button>() is { Answers: false } => "is locked",
            _ => null,
        };
        return (point, obstacle is null ? null : $"{area} {obstacle}");
    }

    // A card that is a button may have another on it, and a press there would not be the card's.
    private static Vector2 SpotOn(UiNode area) => Spots
        .Select(spot => area.ScreenRect.Center + (spot * area.ScreenRect.Size))
        .FirstOrDefault(point => !IsInnerButton(Canvas.HitAt(point), area), area.ScreenRect.Center);

    private static bool IsInnerButton(UiNode? hit, UiNode area) =>
        area.Get<Button>() is { } own && hit is not null && hit.IsWithin(area) && hit.GetAbove<Button>() != own;

    // A picture on a slider or in a bar is pressed through its ancestor, but a button must be hit itself.
    private static bool TakesPointerAt(UiNode area, Vector2 point)
    {
        List<UiNode> hits = [];
        Canvas.HitAll(point, hits);
        return area.Get<IPointerHandler>() is null || hits.Contains(area);
    }

    private static (Vector2, string?) AimIntoScene(Node thing)
    {
        var collider = thing.GetAllBelow<Collider>().Find(each => each.IsRunning);
        if (collider is null || Camera.Main is not { } camera)
        {
            return (default, $"{thing} has no collider that a camera sees");
        }

        var seen = camera.WorldToScreen(collider.WorldCenter);
        var point = seen.AsVector2();
        var obstacle = seen.Z > 0 && IsOnScreen(point) ? CoverOf(thing, collider, camera, point) : "is off screen";
        return (point, obstacle is null ? null : $"{thing} {obstacle}");
    }

    private static string? CoverOf(Node thing, Collider collider, Camera camera, Vector2 point)
    {
        if (Canvas.HitAt(point) is { } panel && panel.Get<SceneInput>() is null)
        {
            return $"is covered by {panel}";
        }

        if (!Physics.Raycast(camera.ScreenToRay(point), camera.Far, 1 << collider.Node.Layer, out var hit))
        {
            return "is out of reach";
        }

        return hit.Node.IsWithin(thing) ? null : $"is covered by {hit.Node}";
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);
}
