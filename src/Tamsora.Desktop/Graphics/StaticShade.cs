using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Graphics;

/// <summary>
/// The shade of all that stands still, drawn once and kept: a shadow map from the sun, and a blurred map of heights
/// from above, which darkens corners and the floor around furniture.
/// </summary>
internal sealed class StaticShade(GL gl, MeshCache meshes, DrawQueue queue)
{
    private const float ShadowTexel = 0.075f;
    private const int LargestShadowMap = 3072;
    private const float GroundTexel = 0.2f;
    private const int LargestGroundMap = 1024;
    private const float GroundMapHeight = 3f;
    private const float WallLean = 0.15f;
    private const float Margin = 2f;
    private const float LowestCaster = 0.25f;
    private const int MostFramesStale = 45;

    private static readonly Quaternion FromAbove = Angles.Euler(90, 0, 0);

    private readonly ShaderProgram _program = new(gl, "Caster.vert", "Caster.frag");
    private readonly ScreenPass _blur = new(gl, "Blur.frag");
    private readonly RenderTexture _shadows = RenderTexture.OfShadows(gl);
    private readonly RenderTexture _depths = RenderTexture.OfDepths(gl);
    private readonly RenderTexture _halfBlurred = RenderTexture.OfColors(gl);
    private readonly RenderTexture _ground = RenderTexture.OfColors(gl);
    private Viewpoint _sunView;
    private Viewpoint _groundView;
    private float _shadowTexel;
    private int _drawnCasters;
    private int _lastCasters;
    private int _framesStale;

    /// <summary>
    /// Redraws the maps if the casters have changed. That takes as long as several frames, so unless told to hurry it
    /// waits for them to come to rest: a station that bounces and settles where it was costs nothing.
    /// </summary>
    public void Update(DrawList list, Vector3 sunDirection, bool atOnce)
    {
        int casters = Fingerprint(list, sunDirection);
        bool atRest = casters == _lastCasters;
        _lastCasters = casters;
        _framesStale = casters == _drawnCasters ? 0 : _framesStale + 1;
        if (_framesStale > 0 && (atOnce || atRest || _framesStale > MostFramesStale))
        {
            (_drawnCasters, _framesStale) = (casters, 0);
            DrawShadows(list, sunDirection);
            DrawGround(list);
        }
    }

    /// <summary>Differs whenever the maps do.</summary>
    public int Version => _drawnCasters;

    public void ApplyTo(ShaderProgram scene)
    {
        scene.Set("shadowMap", _shadows.Texture, unit: 0);
        scene.Set("toShadowMap", _sunView.ToClip);
        scene.Set("shadowTexel", new Vector2(1f / _shadows.Width, 1f / _shadows.Height));
        scene.Set("shadowLift", _shadowTexel * 1.8f);
        scene.Set("groundMap", _ground.Texture, unit: 1);
        scene.Set("toGroundMap", _groundView.ToClip);
        scene.Set("groundMapHeight", GroundMapHeight);
    }

    private static bool Casts(in DrawList.Item item) => item.CastsShadow && item.Material.Tint.A >= 1;

    private static int Fingerprint(DrawList list, Vector3 sunDirection)
    {
        var hash = new HashCode();
        hash.Add(sunDirection);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            if (Casts(item))
            {
                hash.Add(item.Mesh);
                hash.Add(item.World);
            }
        }

        return hash.ToHashCode();
    }

    private void DrawShadows(DrawList list, Vector3 sunDirection)
    {
        float pitch = float.RadiansToDegrees(float.Asin(-Vector3.Normalize(sunDirection).Y));
        var rotation = Angles.Euler(pitch, Angles.YawOf(sunDirection), 0);
        var extent = Measure(list, rotation);
        _sunView = Viewpoint.Around(extent, rotation, Margin);
        _shadowTexel = Begin(_shadows, extent, ShadowTexel, LargestShadowMap);
        DrawCasters(list, _shadows, _sunView, Matrix4x4.Identity);
    }

    private void DrawGround(DrawList list)
    {
        // The map ends at head height, so that treetops and lanterns leave no mark on it. That takes the tops off the
        // walls too; leaning everything over a little lets their faces show from above instead.
        var lean = Matrix4x4.Identity with { M21 = -WallLean, M23 = -WallLean };
        var extent = Measure(list, FromAbove);
        extent = new Extent(extent.Min with { Z = -GroundMapHeight + Margin }, extent.Max with { Z = -Margin });
        _groundView = Viewpoint.Around(extent, FromAbove, Margin);
        Begin(_depths, extent, GroundTexel, LargestGroundMap);
        DrawCasters(list, _depths, _groundView, lean);

        Blur(_depths, _halfBlurred, Vector2.UnitX / _depths.Width);
        Blur(_halfBlurred, _ground, Vector2.UnitY / _depths.Height);
    }

    /// <summary>The box around the casters, without wide flat ground, which would only spread the texels thin.</summary>
    private Extent Measure(DrawList list, Quaternion rotation)
    {
        var extent = Extent.Empty;
        foreach (var item in list.Items.Where(item => Casts(item)))
        {
            var patches = meshes[item.Mesh].Patches;
            foreach (var patch in patches.Where(patch => patch.Box.Transformed(item.World).Max.Y > LowestCaster))
            {
                extent = extent.With(patch.Box.Transformed(item.World * Viewpoint.Into(rotation)));
            }
        }

        return extent.IsEmpty ? default : extent;
    }

    /// <summary>Sizes a map to cover a box, and returns how wide its texels came out.</summary>
    private static float Begin(RenderTexture map, Extent extent, float finestTexel, int mostTexels)
    {
        var size = extent.Size + new Vector3(2 * Margin);
        float texel = Math.Max(finestTexel, Math.Max(size.X, size.Y) / mostTexels);
        map.Begin((int)(size.X / texel) + 1, (int)(size.Y / texel) + 1);
        return texel;
    }

    private void DrawCasters(DrawList list, RenderTexture map, in Viewpoint view, Matrix4x4 lean)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            if (Casts(item))
            {
                queue.AddSolid(meshes[item.Mesh], item.World, item.Material, view);
            }
        }

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, because they answer for everything beyond the map.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)map.Width - 2, (uint)map.Height - 2);
        _program.Use();
        _program.Set("toClip", lean * view.ToClip);
        queue.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Blur(RenderTexture source, RenderTexture target, Vector2 texelStep)
    {
        target.Begin(source.Width, source.Height);
        _blur.Program.Use();
        _blur.Program.Set("source", source.Texture, unit: 0);
        _blur.Program.Set("texelStep", texelStep);
        _blur.Draw();
    }
}
