using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Graphics;

/// <summary>Where one copy of a mesh stands and how it is tinted, packed for the shaders.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuInstance(in Matrix4x4 world, in Material material)
{
    private const uint FirstAttribute = 3;
    private const uint AttributeCount = 5;

    private readonly Vector4 _x = new(world.M11, world.M21, world.M31, world.M41);
    private readonly Vector4 _y = new(world.M12, world.M22, world.M32, world.M42);
    private readonly Vector4 _z = new(world.M13, world.M23, world.M33, world.M43);
    private readonly Vector4 _tint = material.Tint.ToVector();
    private readonly Vector4 _flashAndUnlit = new(material.Flash, material.Unlit, 0, 0);

    public static void Enable(GL gl)
    {
        for (uint i = 0; i < AttributeCount; i++)
        {
            gl.EnableVertexAttribArray(FirstAttribute + i);
            gl.VertexAttribDivisor(FirstAttribute + i, 1);
        }
    }

    /// <summary>Points the bound vertex array at the bound buffer of instances, from one of them on.</summary>
    public static unsafe void Describe(GL gl, int first)
    {
        uint stride = (uint)sizeof(GpuInstance);
        for (uint i = 0; i < AttributeCount; i++)
        {
            nint offset = first * sizeof(GpuInstance) + (int)i * sizeof(Vector4);
            gl.VertexAttribPointer(FirstAttribute + i, 4, VertexAttribPointerType.Float, false, stride, offset);
        }
    }
}
