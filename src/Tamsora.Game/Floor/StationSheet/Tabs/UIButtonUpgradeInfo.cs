namespace Tamsora.Game.Floor;

/// <summary>The tile of a station, with its Money level or a plus. A tap shows the station.</summary>
public sealed class UIButtonUpgradeInfo : SlotButton
{
    public UIButtonUpgradeInfo(UpgradeItem station)
        : base(station.Info.m_IconSprite, () => LevelOf(station) > 0, () => station.m_Room.OnSelected(station)) => this.With(
        Kit.Pill().Showing(() => LevelOf(station) > 0 ? $"{LevelOf(station)}" : "+").At(Anchor.Bottom, down: 12),
        Kit.Icon("crown", 56).At(Anchor.TopRight, 12, -12).ShownWhen(() => UIUpgradeInfoDetail.IsAtMax(station)));

    private static int LevelOf(UpgradeItem station) => station.LevelOf(VALUE_UPGRADE_TYPE.Money);
}
