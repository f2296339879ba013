namespace Tamsora.Desktop.Graphics;

/// <summary>A white, level disc of radius 1 that fades towards its rim: the shape of blob shadows and pools of light.</summary>
internal static class SoftDisc
{
    /// <summary>Makes the disc from rings, innermost first, around a centre that is fully there.</summary>
    public static GpuMesh Create(GL gl, int sides, params ReadOnlySpan<(float Radius, float Alpha)> rings)
    {
        List<Vertex> vertices = [new(Vector3.Zero, Vector3.UnitY, Color.White)];
        List<int> indices = [];
        foreach (var (radius, alpha) in rings)
        {
            int first = vertices.Count;
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCos(float.Tau * side / sides);
                vertices.Add(new Vertex(new Vector3(sin, 0, cos) * radius, Vector3.UnitY, Color.White.WithAlpha(alpha)));

                int here = first + side, next = first + (side + 1) % sides;
                indices.AddRange(first == 1 ? [0, here, next] : [here - sides, here, next, here - sides, next, next - sides]);
            }
        }

        return new GpuMesh(gl, new PatchedMesh(new MeshData([.. vertices], [.. indices]), -Vector3.UnitY));
    }
}
