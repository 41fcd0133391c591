/*
 * Builds a program from a built-in shader file and sets its uniforms. The constructor compiles the
 * same source twice, with VERTEX defined only for the vertex stage, then links. Use must come
 * before Set, because OpenGL writes a uniform to the program in use, not to the one whose location
 * was looked up.
 */
using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

/// <summary>A compiled shader. Its file holds both stages, and is read after common.glsl.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="variant">A name to define for the preprocessor.</param>
    /// <param name="depthOnly">Leaves out the fragment stage's work.</param>
    /// <exception cref="ShaderException">The driver does not take it.</exception>
    public ShaderProgram(GL gl, string file, string? variant, bool depthOnly)
    {
        (_gl, _program) = (gl, gl.CreateProgram());
        // The #line makes the driver count lines from the start of the shader's own file, so its
        // messages are not shifted by the length of common.glsl.
        var source = $"{(variant is null ? "" : $"#define {variant}")}\n{Read("common")}\n#line 1\n{Read(file)}";
        Attach(ShaderType.VertexShader, $"#define VERTEX\n{source}", file);
        // Depth is written even when the fragment stage does nothing, so an empty main is enough.
        Attach(ShaderType.FragmentShader, depthOnly ? "void main() {}" : source, file);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new ShaderException($"the shader {file}.glsl does not link: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    /// <summary>
    /// Alpha is not sent, so the uniform must be a vec3.
    /// </summary>
    public void Set(string name, Colour value) => _gl.Uniform3(Locate(name), value.R, value.G, value.B);

    public void Dispose() => _gl.DeleteProgram(_program);

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")
            ?? throw new FileNotFoundException($"{file}.glsl is not built in."));
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source, string file)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants #version ahead of everything but blanks and comments, so it is added here,
        // before the defines.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new ShaderException($"the shader {file}.glsl does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_program, shader);
        // OpenGL keeps an attached shader until its program is deleted, so Dispose need only
        // delete the program.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// Locations are fixed once the program is linked, so they can be kept. A name the program does
    /// not use gives -1, which is kept too, and OpenGL silently ignores a Set to it.
    /// </summary>
    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }
}
