namespace Tamsora.Desktop.Graphics;

/// <summary>
/// Pools of light at night. Those of fixed lamps go into a small map of the ground in view, which the scene's shader
/// looks up; those that move are laid over the finished ground.
/// </summary>
internal sealed class Lamplight(GL gl, DrawQueue queue)
{
    private const int MapWidth = 160;
    private const int MapHeight = 256;
    private const float Strength = 0.9f;

    /// <summary>The map is wider than the view, since the top of a wall is lit by the ground at its foot.</summary>
    private const float ViewShare = 0.7f;

    /// <summary>A moving pool floats this high, clear of the road and its markings.</summary>
    private const float MovingPoolHeight = 0.2f;

    private readonly ShaderProgram _program = new(gl, "Lamp.vert", "Lamp.frag");
    private readonly RenderTexture _map = RenderTexture.OfColors(gl);
    private readonly GpuMesh _pool =
        SoftDisc.Create(gl, 16, (0.25f, 0.92f), (0.5f, 0.6f), (0.7f, 0.27f), (0.85f, 0.08f), (1f, 0f));
    private Matrix4x4 _toMap;
    private int _mapped;

    /// <summary>Differs whenever the fixed lamps do.</summary>
    public int Version { get; private set; }

    public void UpdateMap(DrawList list, in Viewpoint view, float night)
    {
        var lamps = new HashCode();
        foreach (var light in list.Lights)
        {
            if (night > 0 && !light.Moves)
            {
                lamps.Add(light);
            }
        }

        Version = lamps.ToHashCode();
        _toMap = Matrix4x4.CreateScale(1, 0, 1) * view.ToClip * Matrix4x4.CreateScale(ViewShare);
        int wanted = HashCode.Combine(Version, night, night > 0 ? _toMap : default);
        if (wanted != _mapped)
        {
            _mapped = wanted;
            _map.Begin(MapWidth, MapHeight);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Disable(EnableCap.DepthTest);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            DrawPools(list, _toMap, night, moving: false);
        }
    }

    public void ApplyTo(ShaderProgram scene)
    {
        scene.Set("lampMap", _map.Texture, unit: 2);
        scene.Set("toLampMap", _toMap);
    }

    /// <summary>Brightens what has been drawn, with shaders of its own.</summary>
    public void DrawMoving(DrawList list, in Viewpoint view, float night)
    {
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.One);
        DrawPools(list, view.ToClip, night, moving: true);
    }

    private void DrawPools(DrawList list, Matrix4x4 toClip, float night, bool moving)
    {
        foreach (var (position, radius, color, moves) in list.Lights)
        {
            if (night > 0 && moves == moving)
            {
                var world = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(position with { Y = MovingPoolHeight });
                queue.Add(_pool, 0, _pool.IndexCount, world, new Material(color.WithAlpha(color.A * night * Strength)));
            }
        }

        gl.Enable(EnableCap.Blend);
        _program.Use();
        _program.Set("toClip", toClip);
        queue.Flush();
    }
}
