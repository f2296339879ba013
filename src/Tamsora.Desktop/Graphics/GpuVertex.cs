using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Graphics;

/// <summary>A vertex packed for the shaders: position, normal and glow in signed bytes, colour in bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuVertex(Vertex vertex)
{
    private readonly Vector3 _position = vertex.Position;
    private readonly uint _normalAndGlow =
        Pack(Vector4.Clamp(new Vector4(vertex.Normal, vertex.Glow), -Vector4.One, Vector4.One) * 127);
    private readonly uint _color = Pack(Vector4.Clamp(vertex.Color.ToVector(), Vector4.Zero, Vector4.One) * 255);

    /// <summary>Points the bound vertex array at the bound buffer of vertices.</summary>
    public static unsafe void Describe(GL gl)
    {
        uint stride = (uint)sizeof(GpuVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Byte, true, stride, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 16);
        for (uint attribute = 0; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
        }
    }

    private static uint Pack(Vector4 value)
    {
        value = Vector4.Round(value);
        return (uint)((byte)(int)value.X | (byte)(int)value.Y << 8 | (byte)(int)value.Z << 16 | (byte)(int)value.W << 24);
    }
}
