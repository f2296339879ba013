/*
 * Gives both kinds of technology cell their size, ground picture and selection frame. Subclasses
 * supply the price and the ground's sprite, and the popup sets IsSelected.
 */
namespace Tamsora.Game.Progression;

/// <summary>A hexagon of the technology popup, framed while it is the chosen one.</summary>
public abstract class TechCell : Button
{
    private const float FrameWidth = 12;

    protected TechCell(ItemTech tech, float width)
    {
        m_TechInfo = tech;
        this.Named(tech.Title).Sized(width, width * HexTiles.Aspect);
        var frame = new Picture(HexTiles.Frame).Sized(width + FrameWidth * 2, (width + FrameWidth * 2) * HexTiles.Aspect);
        // The frame goes in before the ground, which covers all but its rim, 12 wide on either
        // side.
        this.With(frame.At(Anchor.Center).Pulsing(0.015f).ShownWhen(() => IsSelected), m_imgGround.Covering());
    }

    public ItemTech m_TechInfo { get; }

    public bool IsSelected { get; set; }

    public abstract int Price { get; }

    protected static TechnologyControl Control => TechnologyControl.m_Instance;

    protected Picture m_imgGround { get; } = new(null);
}
