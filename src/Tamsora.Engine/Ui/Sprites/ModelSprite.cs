using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>
/// A square, outlined picture of a 3D model, so that a station or a face on a screen always matches the one in the world.
/// Nothing is built until it is first drawn. Keep it in a static: one instance serves every run.
/// </summary>
public sealed class ModelSprite : Sprite
{
    private const float Side = 256f;
    private const float OutlineWidth = 5f;
    private const float Padding = OutlineWidth + 3f;
    private const int OutlineCopies = 16;
    private static readonly SKColor Ink = new(0x4A, 0x2C, 0x14);

    private readonly Lazy<DrawList> _model;
    private readonly ModelFraming _framing;
    private readonly PaintedSprite _picture;

    public ModelSprite(Mesh mesh, ModelFraming? framing = null) : this(node => node.Add(new MeshVisual(mesh)), framing)
    {
    }

    /// <param name="build">Builds the model under a node. It runs in a run of its own, so it can't disturb the game.</param>
    /// <param name="framing"><see cref="ModelFraming.Whole"/> unless given.</param>
    public ModelSprite(Action<Node> build, ModelFraming? framing = null)
    {
        _model = new Lazy<DrawList>(() => Pose(build));
        _framing = framing ?? ModelFraming.Whole;
        _picture = new PaintedSprite(Size, Paint);
    }

    public override Vector2 Size => new(Side);

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint) => _picture.Draw(canvas, box, paint);

    private static DrawList Pose(Action<Node> build)
    {
        var game = Runtime.Current;
        try
        {
            using var aside = new Runtime(new RuntimeOptions { Clock = game.Options.Clock, Log = game.Options.Log });
            var list = new DrawList();
            build(Scene.Current.Root.AddChild("Model"));
            aside.Step();
            list.Gather(Scene.Current.Root);
            return list;
        }
        finally
        {
            game.MakeCurrent();
        }
    }

    private void Paint(SKCanvas canvas)
    {
        // Drawn twice as fine and scaled down, which smooths the edges.
        int pixels = (int)MathF.Round(Side * canvas.TotalMatrix.ScaleX);
        using var fine = Rasterizer.Draw(_model.Value, Frame(), _framing.Rotation, pixels * 2);
        using var bitmap = new SKBitmap(pixels, pixels);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using (var target = bitmap.PeekPixels())
        {
            fine.ScalePixels(target, smooth);
        }

        using var model = SKImage.FromBitmap(bitmap);
        using var inked = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var outline = new SKPaint { ColorFilter = inked };
        for (int i = 0; i < OutlineCopies; i++)
        {
            var (x, y) = float.SinCos(float.Tau * i / OutlineCopies);
            canvas.DrawImage(model, SKRect.Create(x * OutlineWidth, y * OutlineWidth, Side, Side), smooth, outline);
        }

        canvas.DrawImage(model, SKRect.Create(Side, Side), smooth);
    }

    /// <summary>The square of the viewer's space that fills the picture.</summary>
    private Extent Frame()
    {
        var model = _model.Value.Measure(_framing.Rotation);
        bool cropped = _framing.TopShare < 1;
        float shown = cropped ? model.Size.Y * _framing.TopShare : Math.Max(model.Size.X, model.Size.Y);
        float side = shown * Side / (Side - 2 * Padding);
        var center = cropped ? model.Center with { Y = model.Max.Y - shown / 2 } : model.Center;
        var reach = new Vector3(side, side, model.Size.Z + 1) / 2;
        return new Extent(center - reach, center + reach);
    }
}
