/*
 * Builds a GL program from two embedded shader files and sets its uniforms by name. The
 * constructor compiles, attaches and links, and throws with the driver's log if a step fails. Call
 * Use before Set, since uniforms go to whichever program is current.
 */
namespace Tamsora.Desktop.Graphics;

/// <summary>A linked pair of the shaders that are embedded from the Shaders folder.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    /// <summary>
    /// No transpose is asked for: GL reads the row-major fields as columns, so matrix * vector in
    /// GLSL equals vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, uint texture, int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        // Unbinds any sampler object, which would override the texture's own filtering and
        // wrapping.
        _gl.BindSampler((uint)unit, 0);
        _gl.Uniform1(Locate(name), unit);
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            // A name that is no active uniform gives -1, which is cached too; GL ignores values
            // set there.
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader is embedded.", file));
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; GL keeps it while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
