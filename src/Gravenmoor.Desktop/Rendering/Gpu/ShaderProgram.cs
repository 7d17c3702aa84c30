using Raylib_cs;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>A shader built from the embedded files of the Shaders folder. Setters act on the one in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="vertex">The files of the vertex stage, in order.</param>
    /// <param name="fragment">The file of the fragment stage.</param>
    /// <param name="switches">Names to define for both stages.</param>
    public ShaderProgram(string[] vertex, string fragment, params string[] switches)
    {
        var head = "#version 330\n" + string.Concat(switches.Select(name => $"#define {name}\n"))
            + Read("scene.glsl") + Read("finish.glsl");
        shader = Raylib.LoadShaderFromMemory(head + string.Concat(vertex.Select(Read)), head + Read(fragment));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver rejected {vertex[^1]} with {fragment}.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>The shader multiplies row vectors by it, as the engine does.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader is embedded.", file);
        return new StreamReader(stream).ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, count);

    private int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}
