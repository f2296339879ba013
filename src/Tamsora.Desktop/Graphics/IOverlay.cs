namespace Tamsora.Desktop.Graphics;

/// <summary>The transparent sheet over the world on which the screens are drawn.</summary>
internal interface IOverlay : IDisposable
{
    /// <summary>Wipes the sheet, has it painted, and returns a premultiplied texture whose first row is the top one.</summary>
    uint Paint(int width, int height, Action<SKCanvas> paint);
}
