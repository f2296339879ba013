namespace Tamsora.Game.Floor;

/// <summary>The card of a station for a sheet in tabs, which sells it and a few Money levels at its build price.</summary>
public sealed class UIUpgradeInfoDetail : Widget
{
    public UIUpgradeInfoDetail(UpgradeItem station)
    {
        var info = station.Info;
        var buy = JobKit.MoneyButton("", info.m_UnlockPrice.Copy).OnClick(OnBuy);
        buy.Caption.Showing(() => Level() > 0 ? "LEVEL UP" : "UNLOCK");
        AddChild(Kit.CardRow(
            Kit.Tile(info.m_IconSprite),
            Kit.Lines(Kit.Heading(info.m_ItemName), Kit.Caption(info.m_UnlockDesc), Kit.Body().Showing(() => $"Lvl.{Level()}")),
            buy.ShownWhen(() => !IsAtMax(station)),
            Kit.Tag(LocalizeManager.GetTextByID("UI_Label_Max"), Tone.Claim).ShownWhen(() => IsAtMax(station))));

        int Level() => station.LevelOf(VALUE_UPGRADE_TYPE.Money);

        void OnBuy()
        {
            GameManager.m_Instance.UseMoney(info.m_UnlockPrice);
            station.m_Room.OnLevelUpgrade(station.m_Id);
        }
    }

    /// <summary>The tabs sell one level for each parameter that the station has.</summary>
    internal static bool IsAtMax(UpgradeItem station) => station.LevelOf(VALUE_UPGRADE_TYPE.Money) >= station.Info.m_Params.Count;
}
