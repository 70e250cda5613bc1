namespace WarmPaws.Engine.Graphics;

/// <summary>How finely a mesh is made. Each level has about half the next one's triangles.</summary>
public enum MeshDetail
{
    Far,
    Coarse,
    Medium,
    Fine,
}

/// <summary>A recipe for triangles. Each level of detail is made when first needed, on any thread, and kept.</summary>
public sealed class Mesh
{
    private readonly Deferred<MeshData>[] levels;

    public Mesh(string name, Func<MeshDetail, MeshData> make)
    {
        Name = name;
        levels = [.. Enum.GetValues<MeshDetail>().Select(detail => Level(name, detail, make))];
    }

    /// <summary>A mesh that is the same at every level.</summary>
    public Mesh(string name, Func<MeshData> make)
    {
        Name = name;
        var only = new Deferred<MeshData>(() => StartWatch.Time(name, StartWatch.OneLevel, make));
        levels = [.. Enum.GetValues<MeshDetail>().Select(_ => only)];
    }

    public string Name { get; }

    public Deferred<MeshData> this[MeshDetail detail] => levels[(int)detail];

    /// <summary>Starts making on workers every level that the quality in force may draw.</summary>
    public void PrefetchDrawnLevels()
    {
        for (var detail = MeshDetail.Far; detail <= Quality.Current.FinestMesh; detail++)
        {
            this[detail].Prefetch();
        }
    }

    public override string ToString() => Name;

    private static Deferred<MeshData> Level(string name, MeshDetail detail, Func<MeshDetail, MeshData> make) =>
        new(() => StartWatch.Time(name, (int)detail, () => make(detail)));
}
