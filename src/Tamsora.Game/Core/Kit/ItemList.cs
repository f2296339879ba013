namespace Tamsora.Game.Core;

/// <summary>A scrolling list, or grid, of items. While it shows none, a line says why.</summary>
public sealed class ItemList : ScrollView
{
    public ItemList(string whenEmpty, int columns) : base(new Widget().Padded(14, 12))
    {
        Items = Content.AddChild<Widget>(columns == 1 ? Kit.Column() : Kit.Grid(columns));
        Content.AddChild(Kit.Body(whenEmpty).Colored(Theme.SoftInk).Padded(40, 80).ShownWhen(IsEmpty));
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
