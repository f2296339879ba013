namespace Tamsora.Engine.Ui;

/// <summary>
/// A widget painted by code on every frame, from (0, 0) to the size it is handed. Still pictures are cheaper as sprites.
/// </summary>
public class Drawing(Action<Painter, Vector2> paint) : Widget
{
    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        paint(painter, Size);
    }
}
