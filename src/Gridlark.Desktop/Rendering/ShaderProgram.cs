/*
 * Compiles two source files, links them into an OpenGL program and tabulates the uniforms that are
 * in use. The constructor does all of this and throws InvalidDataException with the driver's log
 * if a step fails, so a finished object is ready to draw with. Uniform values go to the program in
 * use, so call Use before setting any.
 */
using Silk.NET.OpenGL;

namespace Gridlark.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from content/shaders, linked.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, (int Location, UniformType Type)> _uniforms = [];

    /// <param name="defines">Preprocessor lines that go before both sources.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"shaders/{fragmentFile} does not link: {gl.GetProgramInfoLog(_handle)}");

        for (var index = 0u; index < gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            // Linking discards uniforms that do not affect the result, so a name declared in the
            // source may be absent here.
            var name = gl.GetActiveUniform(_handle, index, out _, out var type);
            _uniforms[name] = (gl.GetUniformLocation(_handle, name), type);
        }
    }

    public Dictionary<string, (int Location, UniformType Type)> Uniforms => _uniforms;

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>-1, which OpenGL ignores, for a name that the shaders do not use.</summary>
    public int Locate(string name) => _uniforms.TryGetValue(name, out var uniform) ? uniform.Location : -1;

    public void Dispose() => _gl.DeleteProgram(_handle);

    private void Attach(ShaderType type, string file, string defines)
    {
        var source = File.ReadAllText(Path.Combine(App.ContentFolder, "shaders", file));
        var shader = _gl.CreateShader(type);
        // The version has to come first, so the files must not state their own. The line directive
        // restarts the count after the defines, so that errors give the file's own line numbers.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n#line 1\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException($"shaders/{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks the shader: OpenGL keeps it while it is attached, and frees it with the
        // program.
        _gl.DeleteShader(shader);
    }
}
