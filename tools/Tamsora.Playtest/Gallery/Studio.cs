using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tamsora.Desktop.Graphics;

namespace Tamsora.Playtest.Gallery;

/// <summary>Takes pictures of whatever run is current: a game being played, or a bare stage with models on it.</summary>
public sealed class Studio(FrameRenderer renderer, string folder) : IDisposable
{
    private const float FrameMargin = 1.08f;
    private const float SheetGap = 1.2f;

    private static readonly Mesh Floor = new(() => new MeshData(
        [.. new Vector3[] { new(-500, 0, -500), new(-500, 0, 500), new(500, 0, 500), new(500, 0, -500) }
            .Select(corner => new Vertex(corner with { Y = -0.02f }, Vector3.UnitY, Color.Hex(0xE3D3B4)))],
        [0, 1, 2, 0, 2, 3]));

    private Runtime? _stage;

    /// <summary>Starts a run with no game in it, and returns the root to build on.</summary>
    public Node Stage(bool withFloor = true)
    {
        _stage?.Dispose();
        _stage = new Runtime(new RuntimeOptions { Clock = new FakeTimeProvider(), Log = FailOnError });
        IconLibrary.Current = IconSet.Library;
        Scene.Current.Root.Add(new MeshVisual(Floor) { Enabled = withFloor });
        return Scene.Current.Root.AddChild("Stage");
    }

    /// <summary>Starts a stage and builds each model under a node of its own, in rows as the camera sees them.</summary>
    public Node Sheet(int columns, params IEnumerable<Action<Node>> models)
    {
        var stage = Stage();
        var cell = Vector3.Zero;
        foreach (var build in models)
        {
            var stand = stage.AddChild("Model");
            build(stand);
            cell = Vector3.Max(cell, Measure(stand).Size + new Vector3(SheetGap));
        }

        var camera = Scene.Current.Camera.Node;
        var down = -Vector3.Normalize(camera.Forward with { Y = 0 }) / -camera.Forward.Y;
        for (int i = 0; i < stage.Children.Count; i++)
        {
            stage.Children[i].LocalPosition += camera.Right * (i % columns * cell.X) + down * (i / columns * cell.Y);
        }

        return stage;
    }

    /// <summary>Lets the current run go on for a while, so that animations and particles are under way.</summary>
    public Studio Wait(float seconds)
    {
        for (int step = 0; step < seconds * Runtime.StepsPerSecond; step++)
        {
            Runtime.Current.Step();
        }

        return this;
    }

    /// <summary>Points the camera at a place; the size is half the view's height.</summary>
    public Studio Look(Vector3 point, float size)
    {
        Scene.Current.Camera.LookAt(point);
        Scene.Current.Camera.Size = size;
        return this;
    }

    /// <summary>Saves what the camera and the screens show, as a player's window would, and fails on a broken layout.</summary>
    public void Snap(string name, int width = 540, int height = 960)
    {
        var size = Runtime.Current.ScreenSize;
        Runtime.Current.ScreenSize = new Vector2(width, height);
        using var picture = renderer.TakePicture();

        string path = Path.Combine(folder, name + ".png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine($"{path} ({renderer.TrianglesDrawn} triangles)");
        LayoutAudit.ThrowOnFaults(name);
        Runtime.Current.ScreenSize = size;
    }

    /// <summary>Saves a picture that is fitted around a node, with its longer side so many pixels.</summary>
    public void Snap(string name, Node subject, int longerSide = 1400)
    {
        var extent = Measure(subject);
        float pixelsPerUnit = longerSide / Math.Max(extent.Size.X, extent.Size.Y);
        Look(Vector3.Transform(extent.Center, Scene.Current.Camera.Node.Rotation), extent.Size.Y / 2 * FrameMargin);
        Snap(name, (int)(extent.Size.X * pixelsPerUnit), (int)(extent.Size.Y * pixelsPerUnit));
    }

    public void Dispose() => _stage?.Dispose();

    private static Extent Measure(Node node)
    {
        var list = new DrawList();
        list.Gather(node);
        return list.Items.Count > 0 ? list.Measure(Scene.Current.Camera.Node.Rotation) : new Extent(-Vector3.One, Vector3.One);
    }

    private static void FailOnError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            throw new InvalidOperationException(message);
        }
    }
}
