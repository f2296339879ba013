using System.Collections.Concurrent;
using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>A picture that a widget can show. An icon's name converts to one: <c>Sprite coin = "money";</c></summary>
public abstract class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Icons = new();

    /// <summary>The picture's own size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    public static implicit operator Sprite(string iconName) => Named(iconName);

    /// <summary>The icon of that name in the run's <see cref="IconLibrary"/>, looked up when it is first shown.</summary>
    public static Sprite Named(string iconName) => Icons.GetOrAdd(iconName, name => new IconSprite(name));

    /// <summary>Fills <paramref name="box"/>. The paint carries the opacity and any tint or greying.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box, SKPaint paint);

    /// <summary>Reports a picture that could not be drawn, without the cost of drawing it.</summary>
    internal virtual void Check()
    {
    }

    private sealed class IconSprite(string name) : Sprite
    {
        public override Vector2 Size => IconLibrary.Resolve(name).Size;

        public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint) =>
            IconLibrary.Resolve(name).Draw(canvas, box, paint);

        public override string ToString() => name;

        internal override void Check() => IconLibrary.Check(name);
    }
}
