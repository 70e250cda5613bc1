/*
 * Puts into one line for FrameNotes why StillScene.Compare did not find the still solids as they
 * were. Describe tries the causes from the widest to the narrowest: nothing known, another
 * setting, then the parts matched by renderer. It keeps no state and must be called before Compare
 * swaps its lists and stores the new setting, or both sides would be the same.
 */
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>Tells in words what changed between two frames' still scenes, for <see cref="FrameNotes"/>.</summary>
internal static class StillChanges
{
    private const int MostNamed = 3;

    public static string Describe(
        StillChange change,
        bool wasKnown,
        in StillScene.Setting before,
        in StillScene.Setting now,
        List<StillScene.Part> drawn,
        List<StillScene.Part> present,
        in PixelBox changed)
    {
        // Comes first, as the setting and parts from before mean nothing while none are known.
        if (!wasKnown)
        {
            return "still solids: none were known";
        }

        // With another setting Compare never works out the differing parts, so the pixel box may
        // be left from an earlier frame and is not told.
        if (before != now)
        {
            return $"still solids: the view changed ({SettingChange(before, now)})";
        }

        var parts = Parts(drawn, present);
        // Any other change that gets this far found no differing part, so it has no pixels to
        // tell.
        return change == StillChange.Parts
            ? $"still solids: {parts}, over {changed.Width}×{changed.Height} pixels"
            : $"still solids: {parts}";
    }

    /// <summary>
    /// Matches by renderer, not by the whole part, which tells a solid that changed from one that
    /// went while another came.
    /// </summary>
    private static string Parts(List<StillScene.Part> drawn, List<StillScene.Part> present)
    {
        var named = new List<string>();
        var byRenderer = new Dictionary<MeshRenderer, StillScene.Part>();
        foreach (var part in drawn)
        {
            // Keeps the first part if a renderer is listed twice, where Add would throw.
            byRenderer.TryAdd(part.Renderer, part);
        }

        foreach (var part in present)
        {
            // Each match is taken out, so what is left after the loop are the renderers that went.
            if (!byRenderer.Remove(part.Renderer, out var old))
            {
                named.Add($"{part.Renderer.Node.Path} came");
            }
            else if (old != part)
            {
                named.Add($"{part.Renderer.Node.Path} changed its {PartChange(old, part)}"
                    + $" ({old.Data.TriangleCount} to {part.Data.TriangleCount} triangles)");
            }
        }

        foreach (var gone in byRenderer.Values)
        {
            named.Add($"{gone.Renderer.Node.Path} went");
        }

        if (named.Count == 0)
        {
            return "the still solids came in another order";
        }

        // Five names, for example, become the first three and "and 2 more".
        var shown = named.Count > MostNamed ? [.. named[..MostNamed], $"and {named.Count - MostNamed} more"] : named;
        return $"{named.Count} of {present.Count} still solids: {string.Join(", ", shown)}";
    }

    private static string SettingChange(in StillScene.Setting a, in StillScene.Setting b)
    {
        var changes = new List<string>();
        Add(changes, "eye", a.Eye != b.Eye);
        Add(changes, "direction", a.Forward != b.Forward);
        // The matrix also changes when the camera moves or turns, so the projection is named only
        // if eye and direction stayed.
        Add(changes, "projection", a.WorldToClip != b.WorldToClip && a.Eye == b.Eye && a.Forward == b.Forward);
        Add(changes, "sun", a.ToSun != b.ToSun);
        Add(changes, "lighting", !ReferenceEquals(a.Lighting, b.Lighting));
        Add(changes, "quality", !ReferenceEquals(a.Quality, b.Quality));
        Add(changes, "background", a.Background != b.Background);
        Add(changes, "size", a.Width != b.Width || a.Height != b.Height);
        return string.Join(", ", changes);
    }

    private static string PartChange(in StillScene.Part a, in StillScene.Part b)
    {
        var changes = new List<string>();
        Add(changes, "triangles", !ReferenceEquals(a.Data, b.Data));
        Add(changes, "bounds", a.Bounds != b.Bounds);
        Add(changes, "place", a.Matrix != b.Matrix);
        // A material edited in place is still the same object, and shows up below as a tint or
        // texture instead.
        Add(changes, "material", !ReferenceEquals(a.Material, b.Material));
        Add(changes, "tint", a.Tint != b.Tint);
        Add(changes, "texture", !ReferenceEquals(a.Texture, b.Texture) || a.TextureOffset != b.TextureOffset
            || a.TextureScale != b.TextureScale);
        Add(changes, "spot", a.Spot != b.Spot);
        return string.Join(", ", changes);
    }

    private static void Add(List<string> changes, string what, bool changed)
    {
        if (changed)
        {
            changes.Add(what);
        }
    }
}
