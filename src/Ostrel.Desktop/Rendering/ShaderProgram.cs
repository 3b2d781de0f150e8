/*
 * Builds an OpenGL program from two embedded sources and sets its uniforms by name. The
 * constructor compiles both stages, links them and throws with the driver's log if either step
 * fails. After that, Use has to come before Set, because OpenGL writes uniforms to the program in
 * use.
 */
using Silk.NET.OpenGL;

namespace Ostrel.Desktop;

/// <summary>A linked pair of the embedded shaders, <c>NAME.vert</c> and <c>NAME.frag</c>.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    /// <param name="variant">A symbol that both sources see defined.</param>
    public ShaderProgram(GL gl, string name, string variant = "PLAIN")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", variant);
        Attach(ShaderType.FragmentShader, $"{name}.frag", variant);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' ({variant}) doesn't link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, float value) => _gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Find(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Find(uniform), value);

    /// <summary>
    /// The matrix lies in memory row by row, for row vectors. OpenGL reads the same floats as
    /// columns, which suits column vectors without transposing.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Find(uniform), 1, transpose: false, &value.M11);

    private int Find(string uniform)
    {
        // A name that the linked program doesn't have gives -1, which is kept too; OpenGL ignores
        // values set there.
        if (!_uniforms.TryGetValue(uniform, out int location))
            _uniforms[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string fileName, string variant)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)!);
        uint shader = _gl.CreateShader(type);
        // The version must come first, so it is put in here, and the line directive makes compile
        // errors count from the source's own first line.
        _gl.ShaderSource(shader, $"#version 330 core\n#define {variant}\n#line 1\n{source.ReadToEnd()}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader '{fileName}' ({variant}) doesn't compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // This only marks the shader: it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
