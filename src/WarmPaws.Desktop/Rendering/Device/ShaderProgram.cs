/*
 * Compiles a vertex and a fragment shader from embedded resources, puts the same header before
 * both, links them and looks up the uniforms' locations once. The setters find a location by the
 * enum's value and write to whichever program is in use, so Use has to come before them. A shader
 * that fails to compile or link throws with the driver's log.
 */
using Silk.NET.OpenGL;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>A pair of shaders from the Shaders folder. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>The texture unit of the shadow map. All other textures use unit 0.</summary>
    public const int ShadowMapUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly int[] locations;

    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches)
    {
        this.gl = gl;
        // GLSL wants the version before all else, so the shader files can't state one themselves.
        var header = $"#version 330 core\n#define MAX_BONES {SkinnedMeshRenderer.MaxBones}\n"
            + string.Concat(switches.Select(each => $"#define {each}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shaders don't link: {gl.GetProgramInfoLog(handle)}");
        }

        // The enum counts from 0 without gaps, so a name's place equals its value: Model is 1 and
        // holds the location of uModel. A uniform the shaders lack gets -1, which GL ignores.
        locations = [.. Enum.GetNames<Uniform>().Select(uniform => gl.GetUniformLocation(handle, $"u{uniform}"))];
        // Uniform1 writes to the program in use, so this one must be in use first.
        Use();
        gl.Uniform1(locations[(int)Uniform.ShadowMap], ShadowMapUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector3 value) => gl.Uniform3(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, Matrix4x4 value) =>
        gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    /// <summary>Sets an array of matrices that have three columns each.</summary>
    public void SetColumns(Uniform uniform, ReadOnlySpan<Vector4> columns)
    {
        fixed (Vector4* first = columns)
        {
            // Three vectors make one matrix, so 6 upload 2.
            gl.UniformMatrix3x4(locations[(int)uniform], (uint)columns.Length / 3, false, (float*)first);
        }
    }

    private void Attach(ShaderType type, string file, string header)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + reader.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, so the program keeps working.
        gl.DeleteShader(shader);
    }
}
