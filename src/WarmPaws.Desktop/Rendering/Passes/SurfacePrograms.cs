/*
 * Compiles a surface program when its mix of features is first asked for, keeps it for later
 * draws, and draws solids with it. Draw needs the program to be in use already and picked by the
 * same skinning test, since that test decides whether bones or a model matrix are sent.
 */
using System.Text.Json;
using Silk.NET.OpenGL;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>The programs that draw meshes, and the step they all share: putting a mesh in its place.</summary>
internal sealed class SurfacePrograms(Gpu gpu)
{
    private const int ColumnsPerBone = 3;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    /// <summary>
    /// Refilled by each call to Pose, whose span points into it, so one pose must be sent before
    /// the next is made.
    /// </summary>
    private readonly Vector4[] boneColumns = new Vector4[SkinnedMeshRenderer.MaxBones * ColumnsPerBone];

    public ShaderProgram this[SurfaceFeatures features] =>
        programs.TryGetValue(features, out var program) ? program : programs[features] = Compile(features);

    /// <summary>Draws the solid with the program that is in use.</summary>
    public void Draw(ShaderProgram program, in Solid solid, MeshData data)
    {
        var matrix = solid.Matrix;
        if (Skin.Moves(solid.Renderer, data))
        {
            program.SetColumns(Uniform.Bones, Pose((SkinnedMeshRenderer)solid.Renderer));
        }
        else
        {
            program.Set(Uniform.Model, matrix);
            program.Set(Uniform.NormalModel, Placement.ForNormals(matrix));
        }

        gpu.Switch(EnableCap.CullFace, !solid.Renderer.Material.DoubleSided);
        // A mirroring matrix reverses the winding on screen, so the front side is swapped to keep
        // culling the back.
        gpu.Gl.FrontFace(Placement.Mirrors(matrix) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Draw(data);
    }

    private ReadOnlySpan<Vector4> Pose(SkinnedMeshRenderer renderer)
    {
        var count = 0;
        for (var bone = 0; bone < renderer.Bones.Count; bone++)
        {
            // Transposing lets the columns be read as rows. The fourth is dropped, as it is 0, 0,
            // 0, 1 in an affine matrix.
            var columns = Matrix4x4.Transpose(renderer.SkinMatrix(bone));
            boneColumns[count++] = columns.X;
            boneColumns[count++] = columns.Y;
            boneColumns[count++] = columns.Z;
        }

        return boneColumns.AsSpan(0, count);
    }

    /// <summary>
    /// Flags print as a list, so Glossy with DepthOnly reads "Glossy, DepthOnly" and gives GLOSSY
    /// and DEPTH_ONLY.
    /// </summary>
    private ShaderProgram Compile(SurfaceFeatures features) => new(
        gpu.Gl,
        "surface",
        features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName));
}
