/*
 * Builds both shaders of a program from one embedded resource and sets their uniforms by name.
 * OpenGL writes uniforms to the program in use, so Use must come before Set. Locations are looked
 * up once and kept for the program's life.
 */
using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>
/// A pair of shaders from one file in the Shaders folder, compiled with VERTEX and then FRAGMENT defined. Shaders
/// multiply a vector by a matrix with the vector on the left, as the engine does.
/// </summary>
public sealed unsafe class GpuProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public GpuProgram(string file, params string[] options)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        // Options go above the file's text so that its conditionals see them; an option X becomes
        // the line "#define X".
        var source = string.Concat(options.Select(option => $"#define {option}\n")) + reader.ReadToEnd();
        // GLSL wants #version ahead of everything else, so the file itself must not hold one.
        _shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}",
            $"#version 330\n#define FRAGMENT\n{source}");
        // When compiling fails, raylib can hand back its default shader, whose id isn't 0, so both
        // ids are checked.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader {file} ({string.Join(", ", options)}) did not compile");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(Find(name), data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), value);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private int Find(string name)
    {
        // A name that the shader lacks, or that its compiler dropped as unused, gives -1, which is
        // kept too; OpenGL ignores values set there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
