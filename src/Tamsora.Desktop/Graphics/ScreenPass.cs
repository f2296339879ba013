namespace Tamsora.Desktop.Graphics;

/// <summary>A fragment shader that runs once for every pixel of the target.</summary>
internal sealed class ScreenPass(GL gl, string fragmentFile)
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gl, "Screen.vert", fragmentFile);

    public void Draw()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
