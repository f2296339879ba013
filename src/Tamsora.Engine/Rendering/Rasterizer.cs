/*
 * Renders a draw list in software into a square image. Draw makes one instance per picture, whose
 * constructor fixes the pixel matrix and light direction, then passes the whole list to DrawMesh
 * twice. DrawMesh moves each mesh's vertices to pixels and lights them once; DrawTriangle
 * interpolates between them against the shared depth buffer. ToImage comes last, copying the
 * finished colours.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamsora.Engine.Rendering;

/// <summary>Draws a few models into a square picture without a graphics card, lit from the viewer's upper left.</summary>
internal sealed class Rasterizer
{
    private static readonly Vector3 Shade = new(0.72f, 0.71f, 0.8f);
    private static readonly Vector3 Lit = new(1.06f, 1.03f, 0.97f);
    private static readonly Vector3 ToLightInView = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f));

    private readonly int _side;
    private readonly Vector4[] _colors;
    private readonly float[] _depths;
    private readonly Matrix4x4 _toPixels;
    private readonly Vector3 _toLight;

    private Rasterizer(Extent frame, Quaternion rotation, int side)
    {
        _side = side;
        _colors = new Vector4[side * side];
        _depths = new float[side * side];
        Array.Fill(_depths, float.MaxValue);
        // Normals are lit in world space, so the view-space direction is turned to match.
        _toLight = Vector3.Transform(ToLightInView, rotation);
        // Clip y is negated because rows count downwards: at side 256, y 1 lands on row 0 and y -1
        // on 256.
        _toPixels = Viewpoint.Around(frame, rotation, margin: 0).ToClip
            * Matrix4x4.CreateScale(side / 2f, -side / 2f, 1) * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);
    }

    /// <summary>Draws what a viewer with this rotation sees within a frame, which is measured along the viewer's axes.</summary>
    public static SKImage Draw(DrawList list, Extent frame, Quaternion rotation, int side)
    {
        var picture = new Rasterizer(frame, rotation, side);
        // Opaque triangles must all come first: see-through ones are tested against their depths
        // and blended over their colours, in list order.
        foreach (bool seeThrough in (ReadOnlySpan<bool>)[false, true])
        {
            list.Items.ForEach(item => picture.DrawMesh(item, seeThrough));
        }

        return picture.ToImage();
    }

    /// <summary>
    /// Twice the signed area of the triangle from, to, (x, y); positive when these run clockwise on
    /// screen, where y points down.
    /// </summary>
    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private void DrawMesh(DrawList.Item item, bool seeThrough)
    {
        // A matrix that flattens the mesh has no inverse to turn normals with, so the item is
        // skipped.
        if (!Matrix4x4.Invert(item.World, out var inverse))
        {
            return;
        }

        var (toPixels, turnNormal) = (item.World * _toPixels, Matrix4x4.Transpose(inverse));
        var corners = Array.ConvertAll(item.Mesh.Data.Vertices, vertex => new Corner(
            Vector3.Transform(vertex.Position, toPixels),
            Light(vertex, Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turnNormal)), item.Material)));

        // Mirroring reverses the winding; without the swap below, DrawTriangle would drop the
        // front faces.
        bool mirrored = item.World.GetDeterminant() < 0;
        int[] indices = item.Mesh.Data.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            // One corner with alpha below 1 puts the whole triangle in the second pass.
            if (seeThrough == (a.Color.W < 1 || b.Color.W < 1 || c.Color.W < 1))
            {
                DrawTriangle(a, mirrored ? c : b, mirrored ? b : c, seeThrough);
            }
        }
    }

    private Vector4 Light(Vertex vertex, Vector3 normal, Material material)
    {
        var color = Color.Lerp(vertex.Color * material.Tint, Color.White, material.Flash).ToVector();
        // A dot product of 0.5 goes 0.55 of the way from Shade to Lit; from about 0.91 the light
        // is full.
        var light = Vector3.Lerp(Shade, Lit, Math.Clamp(Vector3.Dot(normal, _toLight) * 1.1f, 0, 1));
        light = Vector3.Lerp(light, Vector3.One, Math.Max(vertex.Glow, material.Unlit));
        float alpha = vertex.Color.A * material.Tint.A;
        return new Vector4(Vector3.Min(color.AsVector3() * light, Vector3.One) * alpha, alpha);
    }

    private void DrawTriangle(Corner a, Corner b, Corner c, bool seeThrough)
    {
        float area = Cross(a.At, b.At, c.At.X, c.At.Y);
        // Drops back faces and edge-on triangles, and keeps the division by area below from
        // meeting zero.
        if (area <= 0)
        {
            return;
        }

        // Clamping keeps pixel indexes inside the buffers; a triangle wholly outside gets an empty
        // range.
        var min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new Vector3(_side - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                var weights = new Vector3(Cross(b.At, c.At, px, py), Cross(c.At, a.At, px, py), Cross(a.At, b.At, px, py)) / area;
                float depth = Vector3.Dot(weights, new Vector3(a.At.Z, b.At.Z, c.At.Z));
                int pixel = y * _side + x;
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && depth <= _depths[pixel])
                {
                    var color = a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z;
                    // Colours are premultiplied, so an alpha of 0.25 adds as it is to 0.75 of what
                    // lies beneath. Depth stays untouched, so see-through surfaces never hide each
                    // other.
                    _colors[pixel] = seeThrough ? color + _colors[pixel] * (1 - color.W) : color;
                    _depths[pixel] = seeThrough ? _depths[pixel] : depth;
                }
            }
        }
    }

    private SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(_side, _side, SKColorType.RgbaF32, SKAlphaType.Premul), MemoryMarshal.AsBytes(_colors.AsSpan()));

    /// <summary>A vertex in pixels, with its lit, premultiplied colour.</summary>
    private readonly record struct Corner(Vector3 At, Vector4 Color);
}
