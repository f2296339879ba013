namespace Tamsora.Engine.Ui;

/// <summary>A root of widgets that covers the screen. Put it anywhere in a scene.</summary>
public sealed class Canvas : Widget
{
    /// <param name="order">A canvas lies over those of a lower order, and all lie over the world's pins.</param>
    public Canvas(int order = 0)
    {
        Name = nameof(Canvas);
        Add(new RootListing(order));
    }
}
