namespace Tamsora.Game.Core;

/// <summary>The frame of a popup: a cream window with a title ribbon and a close button, round a column of rows.</summary>
public sealed class Dialog : Widget
{
    /// <summary>Keeps the ribbon clear of the counters, which stay in view over every dialog.</summary>
    private const float HeadRoom = 190;

    /// <summary>How far a sheet reaches below the screen, hiding its lower corners even as it overshoots.</summary>
    private const float SheetSkirt = 120;

    private readonly Ribbon m_Ribbon;

    public Dialog(DialogShape shape, string title, ReadOnlySpan<Widget> rows)
    {
        m_Ribbon = new Ribbon(title).At(Anchor.Top, down: -52);
        Rows = new Column(rows) { Gap = 24, Justify = Align.Start };
        CloseButton = Kit.CloseButton().At(Anchor.TopRight, shape == DialogShape.Window ? 20 : -4, -30);
        Window = AddChild(new Widget(Rows, m_Ribbon, CloseButton).On(Theme.Window).Blocking().KeepingPinsClear());
        Window.Live(window => window.Margin = window.Margin with { Top = HeadRoom + UIManager.ExtraHeadRoom });
        if (shape == DialogShape.Sheet)
        {
            Window.Wide(1064).Aligned(y: Align.End).Padded(34, 92, 34, SheetSkirt + 30).Margined(bottom: -SheetSkirt);
            Window.Live(window => window.LocalPosition = new Vector3(0, (1 - Ease.OutCubic.At(Openness)) * window.Size.Y / 3, 0));
            return;
        }

        bool isPage = shape == DialogShape.Page;
        this.On(Theme.Backdrop).Blocking();
        Window.Wide(isPage ? 1032 : 920).Aligned(y: isPage ? Align.Stretch : Align.Center).Margined(bottom: isPage ? 40 : 120);
        Window.Padded(isPage ? 36 : 52, 100, isPage ? 36 : 52, isPage ? 44 : 60);
        Window.Live(window => window.LocalScale = new Vector3(float.Lerp(0.82f, 1, Ease.OutBack.At(Openness))));
    }

    /// <summary>The cream panel, to float things on or to give another width.</summary>
    public Widget Window { get; }

    public Column Rows { get; }

    public Label Title => m_Ribbon.Label;

    public ToneButton CloseButton { get; }

    private float Openness => FindInParents<UIPopup>()?.Openness ?? 1;

    /// <summary>Takes its title from a source that is asked when it is drawn.</summary>
    public Dialog Titled(Func<string> title) => this.Set(_ => Title.Showing(title));

    public Dialog RibbonColored(Color color) => this.Set(_ => m_Ribbon.Color = color);

    public Dialog WithoutClose() => this.Set(_ => CloseButton.Hidden());
}
