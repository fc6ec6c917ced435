/*
 * Builds a shader from two embedded sources and a list of defines, then feeds it uniforms. Use
 * must come before Set, because a uniform goes to the program that is bound at that moment.
 * Locations are looked up once by name and kept.
 */
using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>A compiled pair of shaders, with its uniforms set by name while it is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> m_locations = [];
    private readonly Shader m_shader;

    /// <param name="name">Names the pair of embedded files, name.vert and name.frag.</param>
    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // GLSL wants the version first, so the embedded files must not carry their own. A define
        // of LIT adds the line "#define LIT" to both shaders.
        string header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        m_shader = Raylib.LoadShaderFromMemory(header + Read(name + ".vert"), header + Read(name + ".frag"));
        // Raylib may answer a failed compile with its default shader, so that id counts as failure
        // too.
        if (m_shader.Id == 0 || m_shader.Id == Rlgl.GetShaderIdDefault())
            throw new WindowException($"The graphics driver cannot compile the {name} shader.");
    }

    public void Use() => Rlgl.EnableShader(m_shader.Id);

    public void Set(string name, int value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Find(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>
    /// System.Numerics keeps translation in the fourth row, while Raylib's matrix has it in the
    /// fourth column.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(m_shader);

    /// <summary>
    /// A name the shader lacks gives -1, which is kept as well. OpenGL ignores a uniform set there,
    /// so callers may set values that a variant does not use.
    /// </summary>
    private int Find(string name) =>
        m_locations.TryGetValue(name, out int location) ? location : m_locations[name] = Raylib.GetShaderLocation(m_shader, name);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
