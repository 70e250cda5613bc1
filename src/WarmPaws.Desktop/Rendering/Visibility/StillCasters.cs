using WarmPaws.Desktop.Rendering.Passes;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>
/// The static shadow casters as they were when their depths were last drawn, which tells whether those depths still
/// hold. Whatever a caster draws with is compared: its renderer, its triangles and its place.
/// </summary>
internal sealed class StillCasters
{
    private List<Caster> drawn = [];
    private List<Caster> present = [];
    private ShadowFit drawnFit;
    private bool isKept;

    /// <summary>
    /// A static renderer promises to seldom change. Those that keep it are drawn once for many frames.
    /// </summary>
    public static bool IsStill(in Solid solid) => StaticBatches.Accepts(solid.Renderer);

    /// <summary>The kept depths are lost.</summary>
    public void Forget() => isKept = false;

    /// <summary>
    /// Answers whether the kept depths hold for this view. If not, the present casters are taken for those that are
    /// about to be drawn.
    /// </summary>
    public bool AreAsBefore(Stage stage, in View view, in Frustum frustum, in ShadowFit fit)
    {
        present.Clear();
        foreach (var solid in stage.Solids)
        {
            if (ShadowPass.Casts(solid, view, frustum, moving: false))
            {
                var data = stage.Triangles(solid, ShadowPass.CasterDetail(solid.DetailIn(view)));
                present.Add(new Caster(solid.Renderer, data, solid.Matrix));
            }
        }

        var isSame = isKept && fit == drawnFit && AreSame(present, drawn);
        (drawn, present) = (present, drawn);
        drawnFit = fit;
        isKept = true;
        return isSame;
    }

    private static bool AreSame(List<Caster> these, List<Caster> those)
    {
        if (these.Count != those.Count)
        {
            return false;
        }

        for (var i = 0; i < these.Count; i++)
        {
            if (!these[i].IsSameAs(those[i]))
            {
                return false;
            }
        }

        return true;
    }

    private readonly record struct Caster(MeshRenderer Renderer, MeshData Data, Matrix4x4 Matrix)
    {
        public bool IsSameAs(in Caster other) =>
            ReferenceEquals(Renderer, other.Renderer) && ReferenceEquals(Data, other.Data) && Matrix == other.Matrix;
    }
}
