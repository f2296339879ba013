namespace Tamsora.Game.Floor;

/// <summary>The truck's panel on the station sheet: what the next delivery brings, when, and a button to have it now.</summary>
public sealed class UITruckInfo : Widget
{
    private const int MostShelves = (int)RAW_RESOURCE_TYPE.NONE;

    public UITruckInfo(Func<UpgradeRawTruck?> selected)
    {
        string call = LocalizeManager.GetTextByID("Floor_CallTruck");
        m_ButtonCall = Kit.VideoButton(call, () => KestraneAds.m_Instance.ShowRewardVideo(RewardVideoType.CALL_TRUCK))
            .EnabledWhen(() => !Truck.m_Working && KestraneAds.m_Instance.IsRewardVideoLoaded());
        m_ButtonCallNoAd = Kit.Button(call, Tone.Buy, () => Truck.OnCallTruck(), "truck").Hidden();

        var load =
            Enumerable.Range(0, MostShelves).Select(i => new UIRawItemInfo(() => selected()?.m_Shelfs.ElementAtOrDefault(i)));
        AddChild(Kit.Card(
            Kit.Row(
                Kit.Tile("truck", 120),
                Kit.Heading().Showing(Status).AlignLeft().Grow(),
                m_ButtonCall.ShownWhen(() => !m_ButtonCallNoAd.Active),
                m_ButtonCallNoAd),
            new Row([.. load]) { Gap = 8 }.Padded(12).On(Theme.Well)));
        this.ShownWhen(() => selected() is not null);
    }

    /// <summary>Calls the truck for a video.</summary>
    public ToneButton m_ButtonCall { get; }

    /// <summary>Calls it for nothing, in the place of the other, when a tutorial shows it.</summary>
    public ToneButton m_ButtonCallNoAd { get; }

    private static RawTruck Truck => UpgradeRawTruck.Truck;

    private static string Status() => UpgradeRawTruck.Describe("Next Delivery:");
}
