namespace WarmPaws.Engine.Modelling;

public sealed partial class Shape
{
    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Turned about the origin: see <see cref="Angles.ToRotation(Vector3)"/>.</summary>
    public Shape Turned(float pitch, float heading, float roll) => Turned(Angles.ToRotation(pitch, heading, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stuck upright on a surface, with its +z pointing away from it.</summary>
    public Shape On(SurfacePoint place) => Turned(place.Rotation).At(place.Position);

    /// <summary>
    /// As <see cref="On"/>, but bent to fit like a sticker: each z becomes a height above the sculpt's surface. What
    /// juts out past the sculpt's outline stays flat.
    /// </summary>
    public Shape DrapedOn(Sculpt sculpt, SurfacePoint place)
    {
        var clearance = place.Normal * sculpt.Bounds.Size.Length();
        return On(place).WithVertices(vertex =>
        {
            if (sculpt.March(vertex.Position + clearance, -place.Normal) is not { } below)
            {
                return vertex;
            }

            var height = Vector3.Dot(vertex.Position - place.Position, place.Normal);
            var tilt = Quaternion.Normalize(new Quaternion(
                Vector3.Cross(place.Normal, below.Normal), 1 + Vector3.Dot(place.Normal, below.Normal)));
            return vertex with
            {
                Position = below.Position + (place.Normal * height),
                Normal = Vector3.Transform(vertex.Normal, tilt),
            };
        });
    }

    /// <summary>
    /// As <see cref="DrapedOn"/>, but each point takes the shortest way to the surface. A small mark wraps around a
    /// leg like this, and never lands on something else that is in front of it.
    /// </summary>
    public Shape ClingingTo(Sculpt sculpt, SurfacePoint place) => On(place).WithVertices(vertex =>
    {
        var height = Vector3.Dot(vertex.Position - place.Position, place.Normal);
        var below = sculpt.Field.Project(vertex.Position);
        var normal = sculpt.Field.Normal(below);
        return vertex with { Position = below + (normal * height), Normal = normal };
    });

    /// <summary>Moves each point by a smooth rule that turns nothing inside out. The normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => WithVertices(vertex =>
    {
        const float Step = 0.002f;
        Vector3 Slope(Vector3 axis) => warp(vertex.Position + (axis * Step)) - warp(vertex.Position - (axis * Step));

        var (x, y, z) = (Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
        var normal = (Vector3.Cross(y, z) * vertex.Normal.X)
            + (Vector3.Cross(z, x) * vertex.Normal.Y)
            + (Vector3.Cross(x, y) * vertex.Normal.Z);
        return vertex with { Position = warp(vertex.Position), Normal = Vector3.Normalize(normal) };
    });

    /// <summary>Itself and its twin across x = 0.</summary>
    public Shape BothSides() => Group(this, Scaled(-1, 1, 1));

    /// <summary>A row of copies that starts with itself.</summary>
    public Shape Repeated(int count, Vector3 step) => Group(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Group(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    private static void TurnInsideOut(Span<int> indices)
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        }
    }

    private Shape Transformed(Matrix4x4 matrix) => new((mesh, fineness) =>
    {
        var firstVertex = mesh.Vertices.Length;
        var firstIndex = mesh.Indices.Length;
        var stretch = Math.Max(matrix.X.Length(), Math.Max(matrix.Y.Length(), matrix.Z.Length()));
        write(mesh, fineness with { Scale = fineness.Scale * stretch });

        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in mesh.Vertices[firstVertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
        }

        if (matrix.GetDeterminant() < 0)
        {
            TurnInsideOut(mesh.Indices[firstIndex..]);
        }
    });
}
