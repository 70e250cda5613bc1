namespace WarmPaws.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A promise that it seldom moves, changes or is switched, so that it may be merged with its neighbours into one
    /// draw. Breaking the promise costs time, but draws nothing wrong.
    /// </summary>
    public bool IsStatic { get; init; }

    protected internal override void Prefetch(List<Task> workers)
    {
        base.Prefetch(workers);
        for (var detail = MeshDetail.Far; detail <= Quality.Current.FinestMesh; detail++)
        {
            workers.Add(Mesh[detail].Prefetch());
        }
    }
}
