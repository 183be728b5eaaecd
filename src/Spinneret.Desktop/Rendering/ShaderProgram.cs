/*
 * Builds one program from a vertex and a fragment shader read from files, and sets its uniforms by
 * name. Use must come before Set or SetSlot, because the driver writes a uniform to whichever
 * program is in use.
 */
using Raylib_cs;
using Spinneret.Desktop.Windowing;

namespace Spinneret.Desktop.Rendering;

/// <summary>A pair of shaders from <c>content/shaders</c>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> _uniforms = [];
    private readonly Shader _shader;

    public ShaderProgram(string folder, string name, params string[] defines)
    {
        // GLSL wants the version ahead of all other code, so the defines follow it and the files
        // must bring no version line.
        var head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        _shader = Raylib.LoadShaderFromMemory(
            head + Read("shadow-place") + Read($"{name}.vertex"), head + Read($"{name}.fragment"));
        // Raylib answers a failed compile with its default shader, so that id means failure too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new WindowException($"The graphics driver cannot compile the shader '{name}'.");

        string Read(string file) => File.ReadAllText(Path.Combine(folder, $"{file}.glsl"));
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void SetSlot(string sampler, int slot) => Rlgl.SetUniform(Find(sampler), &slot, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Find(name), 1, 0, &value);

    /// <summary>
    /// A name the program lacks is remembered as -1, which the driver ignores when it is set.
    /// </summary>
    private int Find(string name) =>
        _uniforms.TryGetValue(name, out var place) ? place : _uniforms[name] = Raylib.GetShaderLocation(_shader, name);
}
