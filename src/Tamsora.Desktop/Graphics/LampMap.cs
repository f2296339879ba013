namespace Tamsora.Desktop.Graphics;

/// <summary>The pools of lamplight on the ground in view, as a small picture that the scene's shader looks up.</summary>
internal sealed class LampMap(GL gl, DrawQueue queue)
{
    const int Width = 160;
    const int Height = 256;
    const float Strength = 0.9f;

    /// <summary>The map is wider than the view, since the top of a wall is lit by the ground at its foot.</summary>
    const float ViewShare = 0.7f;

    readonly ShaderProgram _program = new(gl, "Lamp.vert", "Lamp.frag");
    readonly RenderTexture _map = RenderTexture.OfColors(gl);
    readonly GpuMesh _pool = SoftDisc.Create(gl, 20, (0.25f, 0.92f), (0.5f, 0.6f), (0.7f, 0.27f), (0.85f, 0.08f), (1f, 0f));
    Matrix4x4 _toMap;

    public void Update(DrawList list, in Viewpoint view, float night)
    {
        _toMap = Matrix4x4.CreateScale(1, 0, 1) * view.ToClip * Matrix4x4.CreateScale(ViewShare);
        for (int i = 0; night > 0 && i < list.Lights.Count; i++)
        {
            var (position, radius, color) = list.Lights[i];
            var world = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(position);
            queue.Add(_pool, 0, _pool.IndexCount, world, new Material(color.WithAlpha(color.A * night * Strength)));
        }

        _map.Begin(Width, Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _program.Use();
        _program.Set("toClip", _toMap);
        queue.Flush();
    }

    public void ApplyTo(ShaderProgram scene)
    {
        scene.Set("lampMap", _map.Texture, unit: 2);
        scene.Set("toLampMap", _toMap);
    }
}
