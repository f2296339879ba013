/*
 * Draws the current scene each time Draw is called, from a list of items gathered afresh. The maps
 * of static shade and lamplight are brought up to date first, because the shade has targets of its
 * own to draw into; only then is the view's target opened. Still scenery goes down first, then
 * moving solids, the lamps' moving part and see-through things, each relying on the depths and GL
 * state left before it. Scenery may go through a kept picture, which is given two hashes to judge
 * by.
 */
using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Graphics;

/// <summary>Draws the current scene in 3D: scenery, solid things that move, marks on the ground, see-through things.</summary>
internal sealed class SceneRenderer
{
    /// <summary>Blobs are moved this far towards the camera, which keeps their place on screen but lays them over rugs.</summary>
    private const float BlobLift = 0.3f;

    /// <summary>A blob fades out well inside its rim, so it is drawn larger than it was asked for.</summary>
    private const float BlobSpread = 1.3f;

    /// <summary>Dusk falls in steps too small to see, so that the scenery's picture lasts from one to the next.</summary>
    private const float NightSteps = 32;

    private static readonly Material BlobMaterial = new(Color.Hex(0x1E1B45).WithAlpha(0.3f), Unlit: 1);

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly MeshCache _meshes;
    private readonly DrawQueue _queue;
    private readonly StaticShade _shade;
    private readonly Lamplight _lamps;
    private readonly KeptScenery? _keptScenery;
    private readonly ShaderProgram _program;
    private readonly GpuMesh _blob;
    private Scene? _scene;

    public SceneRenderer(GL gl, bool keepsScenery)
    {
        _gl = gl;
        _meshes = new MeshCache(gl);
        _queue = new DrawQueue(gl);
        _shade = new StaticShade(gl, _meshes, _queue);
        _lamps = new Lamplight(gl, _queue);
        _keptScenery = keepsScenery ? new KeptScenery(gl) : null;
        _program = new ShaderProgram(gl, "Scene.vert", "Scene.frag");
        // Twelve sides and two rings make 25 vertices and 36 triangles. BlobSpread later carries
        // the inner ring from radius 0.55 out to 0.715.
        _blob = SoftDisc.Create(gl, 12, (0.55f, 0.85f), (1f, 0f));
    }

    public int TrianglesDrawn { get; private set; }

    /// <param name="target">Where the view goes.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="standsAlone">Whether this is a picture by itself, which owes nothing to the frames before.</param>
    public void Draw(MultisampleTarget target, int width, int height, bool standsAlone)
    {
        var scene = Scene.Current;
        // Night is rounded to the nearest 1/32: 0.51 gives 16.32, then 16, then 0.5. This lighting
        // goes into the scenery's second hash, which would otherwise change whenever Night moved
        // at all.
        var lighting = scene.Lighting with { Night = MathF.Round(scene.Lighting.Night * NightSteps) / NightSteps };
        var pixels = PixelView.Of(scene.Camera, width, height);
        var view = pixels.ToViewpoint();
        bool sceneIsNew = scene != _scene;
        _scene = scene;

        _list.Clear();
        _list.Gather(Runtime.Current.Scenes.Persistent);
        _list.Gather(scene.Root);
        // Comes before the shade update, which already looks up the casters' meshes.
        _meshes.Prepare(_list, view.Forward, sceneIsNew);
        _shade.Update(_list, lighting.SunDirection, atOnce: sceneIsNew || standsAlone);
        _lamps.UpdateMap(_list, view, lighting.Night);

        // Reset after the maps are done, and added to only by this class's Flush, so casters drawn
        // into the shadow maps are not counted.
        TrianglesDrawn = 0;
        target.Begin(width, height);
        BeginSolid(lighting, view);
        if (_keptScenery is null || standsAlone)
        {
            DrawScenery(view);
        }
        else
        {
            int shape = FingerprintScenery();
            // The first hash leaves the lighting out and the second mixes it in, so a change of
            // light alone can be told from a change in the things shown.
            _keptScenery.Draw(target, pixels, shape, HashCode.Combine(shape, lighting), DrawScenery);
        }

        DrawSolid(view, scenery: false);
        // From here on things are tested against the solid depths but write none, so one
        // see-through thing can't cut out another behind it.
        _gl.DepthMask(false);
        _lamps.DrawMoving(_list, view, lighting.Night);
        DrawSeeThrough(view);
    }

    private static bool IsScenery(in DrawList.Item item) => item is { IsStill: true, Material.Flash: 0 };

    private static bool IsSolid(in DrawList.Item item) => item.Material.Tint.A >= 1;

    /// <summary>Differs whenever the scenery's picture does in a light that stays the same.</summary>
    private int FingerprintScenery()
    {
        var hash = new HashCode();
        // Shade and lamplight are part of the picture, so a redrawn map has to change the hash
        // even when no item has.
        hash.Add((_shade.Version, _lamps.Version));
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_list.Items))
        {
            if (IsSolid(item) && IsScenery(item))
            {
                hash.Add(item);
            }
        }

        return hash.ToHashCode();
    }

    private void BeginSolid(Lighting lighting, in Viewpoint view)
    {
        _program.Use();
        _program.Set("toClip", view.ToClip);
        _program.Set("toSun", -Vector3.Normalize(lighting.SunDirection));
        _program.Set("direct", lighting.Direct.ToVector().AsVector3());
        _program.Set("ambient", lighting.Ambient.ToVector().AsVector3());
        _program.Set("night", lighting.Night);
        _shade.ApplyTo(_program);
        _lamps.ApplyTo(_program);

        var background = lighting.Background * lighting.Direct;
        _gl.ClearColor(background.R, background.G, background.B, 1);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        // glClear obeys the depth mask, and Draw ends with it off, so it must be on again before
        // DrawScenery clears.
        _gl.DepthMask(true);
    }

    private void DrawScenery(Viewpoint within)
    {
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawSolid(within, scenery: true);
    }

    private void DrawSolid(in Viewpoint within, bool scenery)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_list.Items))
        {
            if (IsSolid(item) && IsScenery(item) == scenery)
            {
                _queue.AddSolid(_meshes[item.Mesh], item.World, item.Material, within);
            }
        }

        Flush();
    }

    private void DrawSeeThrough(in Viewpoint view)
    {
        // The lamps may have bound another program. Uniforms stay with their program, so those set
        // in BeginSolid still hold.
        _program.Use();
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        var lift = Matrix4x4.CreateTranslation(view.Forward * -BlobLift);
        foreach (var blob in _list.BlobShadows)
        {
            // Matrices apply from left to right: the disc grows in its own space, is placed by the
            // blob, and is lifted last, in world space.
            _queue.AddSeeThrough(_blob, 0, Matrix4x4.CreateScale(BlobSpread) * blob * lift, BlobMaterial, view);
        }

        // Blobs are flushed by themselves so that the see-through items blend over them.
        Flush();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_list.Items))
        {
            var mesh = _meshes[item.Mesh];
            // With 600 solid indices out of 900, an opaque item starts at 600, as DrawSolid has
            // dealt with the rest; one with a tint alpha of 0.5 starts at 0, and one at 0 is
            // skipped.
            int start = IsSolid(item) ? mesh.SolidIndexCount : 0;
            if (start < mesh.IndexCount && item.Material.Tint.A > 0)
            {
                _queue.AddSeeThrough(mesh, start, item.World, item.Material, view);
            }
        }

        Flush();
    }

    private void Flush()
    {
        _queue.Flush();
        TrianglesDrawn += _queue.TrianglesDrawn;
    }
}
