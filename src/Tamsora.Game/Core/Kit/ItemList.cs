namespace Tamsora.Game.Core;

/// <summary>A scrolling list, or grid, of items. While it shows none, a line says why.</summary>
public sealed class ItemList : ScrollView
{
    private const float PictureSize = 150;

    /// <summary>A list that, while empty, shows a faded picture of what would be in it over the line.</summary>
    public ItemList(string whenEmpty, int columns, Sprite? picture = null) : base(new Widget().Padded(14, 12))
    {
        Items = Content.AddChild<Widget>(columns == 1 ? Kit.Column() : Kit.Grid(columns));
        var line = Kit.Body(whenEmpty).Colored(Theme.SoftInk);
        Widget empty = picture is null ? line : Kit.Column(Kit.Icon(picture, PictureSize).Set(icon => icon.Alpha = 0.45f), line);
        Content.AddChild(empty.Padded(40, 80).ShownWhen(IsEmpty));
        (ThumbColor, Margin) = (Theme.Edge, new Insets(-14, 0));
    }

    /// <summary>The parent of the items.</summary>
    public Widget Items { get; }

    /// <summary>Destroys the present items and shows these instead.</summary>
    public void SetItems(params IEnumerable<Widget> items)
    {
        Items.DestroyChildren();
        Items.With(items);
    }

    private bool IsEmpty() => Items.ShownChildren.Count == 0;
}
