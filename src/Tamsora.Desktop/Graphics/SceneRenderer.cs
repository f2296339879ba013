using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Graphics;

/// <summary>Draws the 3D view of the current scene: solid things, then blob shadows, then what is see-through.</summary>
internal sealed class SceneRenderer
{
    /// <summary>Blobs are moved this far towards the camera, which keeps their place on screen but lays them over rugs.</summary>
    const float BlobLift = 0.3f;

    /// <summary>A blob fades out well inside its rim, so it is drawn larger than it was asked for.</summary>
    const float BlobSpread = 1.3f;

    static readonly Material BlobMaterial = new(Color.Hex(0x1E1B45).WithAlpha(0.3f), Unlit: 1);

    readonly GL _gl;
    readonly DrawList _list = new();
    readonly MeshCache _meshes;
    readonly DrawQueue _queue;
    readonly StaticShade _shade;
    readonly LampMap _lamps;
    readonly ShaderProgram _program;
    readonly GpuMesh _blob;
    Scene? _scene;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new MeshCache(gl);
        _queue = new DrawQueue(gl);
        _shade = new StaticShade(gl, _meshes, _queue);
        _lamps = new LampMap(gl, _queue);
        _program = new ShaderProgram(gl, "Scene.vert", "Scene.frag");
        _blob = SoftDisc.Create(gl, 12, (0.55f, 0.85f), (1f, 0f));
    }

    public int TrianglesDrawn { get; private set; }

    /// <param name="target">Where the view goes.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="isStill">Whether the frame stands alone, so that shadows may not lag behind their casters.</param>
    public void Draw(MultisampleTarget target, int width, int height, bool isStill)
    {
        var scene = Scene.Current;
        var lighting = scene.Lighting;
        var view = Viewpoint.Of(scene.Camera, (float)width / height);
        bool sceneIsNew = scene != _scene;
        _scene = scene;

        _list.Clear();
        _list.Gather(Runtime.Current.Scenes.Persistent);
        _list.Gather(scene.Root);
        _meshes.Prepare(_list, view.Forward, sceneIsNew);
        _shade.Update(_list, lighting.SunDirection, atOnce: sceneIsNew || isStill);
        _lamps.Update(_list, view, lighting.Night);

        target.Begin(width, height);
        Light(lighting, view);
        TrianglesDrawn = 0;
        DrawSolid(view, lighting.Background * lighting.Direct);
        DrawSeeThrough(view);
    }

    void Light(Lighting lighting, in Viewpoint view)
    {
        _program.Use();
        _program.Set("toClip", view.ToClip);
        _program.Set("toSun", -Vector3.Normalize(lighting.SunDirection));
        _program.Set("direct", lighting.Direct.ToVector().AsVector3());
        _program.Set("ambient", lighting.Ambient.ToVector().AsVector3());
        _program.Set("night", lighting.Night);
        _shade.ApplyTo(_program);
        _lamps.ApplyTo(_program);
    }

    void DrawSolid(in Viewpoint view, Color background)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.ClearColor(background.R, background.G, background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_list.Items))
        {
            if (item.Material.Tint.A >= 1)
            {
                _queue.AddSolid(_meshes[item.Mesh], item.World, item.Material, view);
            }
        }

        Flush();
    }

    void DrawSeeThrough(in Viewpoint view)
    {
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        var lift = Matrix4x4.CreateTranslation(view.Forward * -BlobLift);
        foreach (var blob in _list.BlobShadows)
        {
            _queue.AddSeeThrough(_blob, 0, Matrix4x4.CreateScale(BlobSpread) * blob * lift, BlobMaterial, view);
        }

        Flush();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_list.Items))
        {
            var mesh = _meshes[item.Mesh];
            int start = item.Material.Tint.A >= 1 ? mesh.SolidIndexCount : 0;
            if (start < mesh.IndexCount && item.Material.Tint.A > 0)
            {
                _queue.AddSeeThrough(mesh, start, item.World, item.Material, view);
            }
        }

        Flush();
    }

    void Flush()
    {
        _queue.Flush();
        TrianglesDrawn += _queue.TrianglesDrawn;
    }
}
