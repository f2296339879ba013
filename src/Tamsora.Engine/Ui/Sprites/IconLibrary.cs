using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tamsora.Engine.Ui;

/// <summary>Turns SVG files into sprites, each when it is first asked for. One library may serve several runs at once.</summary>
/// <param name="open">Opens the SVG file of an icon, or gives null when there is none of that name.</param>
public sealed class IconLibrary(Func<string, Stream?> open)
{
    private static readonly RunLocal<IconLibrary> OfRun = new(() => new IconLibrary(_ => null));
    private static readonly RunLocal<HashSet<string>> Reported = new(() => []);
    private static readonly Sprite Missing = new PaintedSprite(new Vector2(128), canvas => canvas.Clear(SKColors.Magenta));

    private readonly ConcurrentDictionary<string, Lazy<Sprite>?> _icons = new();

    /// <summary>The icons of this run; the host hands them in before anything is shown.</summary>
    public static IconLibrary Current
    {
        get => OfRun.Value;
        set => OfRun.Value = value;
    }

    public bool Has(string name) => Entry(name) is not null;

    /// <summary>Parses the icons named ahead of need, which would otherwise stall the frame that first shows each.</summary>
    public void Prepare(IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            _ = Entry(name)?.Value;
        }
    }

    /// <summary>Logs an error, once a run, for a name that the current library lacks.</summary>
    internal static void Check(string name)
    {
        if (!Current.Has(name) && Reported.Value.Add(name))
        {
            Log.Error($"There is no icon '{name}'.");
        }
    }

    internal static Sprite Resolve(string name)
    {
        Check(name);
        return Current.Entry(name)?.Value ?? Missing;
    }

    // Parsing is slow and a run without a window never needs it, so a look-up only learns that the file is there.
    private Lazy<Sprite>? Entry(string name) => _icons.GetOrAdd(name, static (name, open) =>
    {
        using var file = open(name);
        return file is null ? null : new Lazy<Sprite>(() => Parse(name, open(name)));
    }, open);

    private static PaintedSprite Parse(string name, Stream? file)
    {
        using (file)
        {
            var svg = new SKSvg();
            var picture = (file is null ? null : svg.Load(file)) ?? throw new InvalidDataException($"Icon '{name}' is no SVG.");
            return new PaintedSprite(new Vector2(picture.CullRect.Width, picture.CullRect.Height), canvas =>
            {
                canvas.DrawPicture(picture);
                GC.KeepAlive(svg);
            });
        }
    }
}
