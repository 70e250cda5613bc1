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
        levels = [.. Enum.GetValues<MeshDetail>().Select(detail => new Deferred<MeshData>(() => make(detail)))];
    }

    /// <summary>A mesh that is the same at every level.</summary>
    public Mesh(string name, Func<MeshData> make)
    {
        Name = name;
        var only = new Deferred<MeshData>(make);
        levels = [.. Enum.GetValues<MeshDetail>().Select(_ => only)];
    }

    public string Name { get; }

    public Deferred<MeshData> this[MeshDetail detail] => levels[(int)detail];

    public override string ToString() => Name;
}
