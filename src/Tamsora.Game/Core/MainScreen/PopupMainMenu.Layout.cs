namespace Tamsora.Game.Core;

public sealed partial class PopupMainMenu
{
    /// <summary>The height of the day and time, and of the row they lead.</summary>
    public const float ClockHeight = 60;

    /// <summary>The share of the world's quests that are done.</summary>
    public readonly Bar m_ImageProgress = Kit.Bar(Tone.Claim, 52);

    public readonly ToneButton m_ButtonMap =
        Kit.Button(Text("UI_Hud_MoveOn"), ButtonName.ButtonMap, Tone.Buy, "map").Small().Hidden();

    public readonly ToneButton m_ButtonSetting =
        Kit.IconButton("settings", Tone.Quiet).With(new UIButton(ButtonName.ButtonSetting));

    public readonly HudButton m_BtnBooster = new HudButton("booster-speed", "UI_Hud_Booster", ButtonName.ButtonBooster)
        .With(new UIButtonBooster()).Hidden();

    public readonly List<ItemQuest> m_ItemQuests =
        [.. Enumerable.Range(0, GlobalConfig.MAX_CURRENT_QUEST).Select(slot => new ItemQuest(slot))];

    /// <summary>The row under the clock, for the quest slots. Children that grow share its width.</summary>
    public readonly Row QuestSlots = new() { Gap = 14, Across = Align.Stretch, Justify = Align.Start };

    /// <summary>The column down the left edge.</summary>
    public readonly Column LeftSide = Side(Align.Start);

    /// <summary>The column down the right edge.</summary>
    public readonly Column RightSide = Side(Align.End);

    /// <summary>The room on the left above the bottom bar, for the milestones.</summary>
    public readonly Row MilestoneSlot = new() { Justify = Align.Start };

    protected override Widget Build()
    {
        var ui = UIManager.m_Instance;
        QuestSlots.With(m_ItemQuests);
        MilestoneSlot.With(IngameEventManager.m_Instance.m_Playing ? new UIIEMilestones() : new UIProgressIngame());
        ui.m_btnQuest.Badge.When(() => QuestControl.m_Instance.m_isShowNoti);
        LeftSide.With(ui.m_btnShowStarterPack, ui.m_btnShowSaleoff, ui.m_btnShowManagerPack, ui.m_btnShowEventPack);
        LeftSide.With(ui.m_Ads, m_BtnBooster, UIBoosterTimer.Badge());
        RightSide.With(ui.m_btnQuest, ui.m_btnWorld, ui.m_btnStatictis, ui.m_BtnHotPot);
        RightSide.With(ui.m_ButtonShowIngameEvent, ui.m_BtnLeaderboard, ui.m_ButtonLeaveEvent);
        ui.m_Ads.Icon.Wiggling();
        m_BtnBooster.Icon.Wiggling();

        var m_BtnBuffIncome = new UIBoosterRestaunrant(GameManager.m_Instance.m_WorldConfig.m_IncomeIncreased);
        var rows = new Column(
            Kit.Row(Clock(), m_BtnBuffIncome, Progress().Grow(), m_ButtonMap.Pulsing()).Padded(20, 0).KeepingPinsClear(),
            QuestSlots.Padded(20, 0),
            new Widget(LeftSide, RightSide).Grow(),
            new Row(MilestoneSlot.Grow().Padded(20, 0), ui.m_btnDoubleEarning) { Across = Align.End }.Margined(bottom: 36),
            Dock(ui.m_btnExpand, ui.m_btnResearch, ui.m_btnTech, ui.m_ButtonManagerGO, ui.m_btnShop));

        return new Widget(
            Kit.Pill().Showing(() => $"AdWatched:{KestraneAds.m_Instance.m_AdSkippedCount}")
                .ShownWhen(() => GlobalConfig.isDebugMode),
            rows.Live(_ => rows.Padded(4, 128 + UIManager.ExtraHeadRoom, 4, 24 + CameraScaler.BottomInset)),
            m_ButtonSetting.KeepingPinsClear().Live(button => button.At(Anchor.TopRight, -24, 20 + CameraScaler.TopInset)),
            m_BtnBuffIncome.Info);
    }

    private static Column Side(Align edge) => new Column { Gap = 14, Justify = Align.Start }.Aligned(edge).Padded(0, 8);

    /// <summary>The bottom bar's buttons on a wooden tray, which is as wide as they are and runs off the screen's edge.</summary>
    private static Row Dock(params ReadOnlySpan<Widget> buttons)
    {
        var tray = new Widget().Covering().Margined(-12, 64, -12, -200).On(Theme.Wood with { Radius = 48, OutlineWidth = 6 })
            .KeepingPinsClear();
        return new Row([tray, .. buttons]) { Gap = 10 }.Padded(8, 0).Aligned(Align.Center);
    }

    private static Row Clock()
    {
        var game = GameManager.m_Instance;
        return new Row(
            Kit.Icon(size: 60).Live(icon => icon.Sprite = game.IsDaytime ? "sun" : "moon"),
            Kit.Number(size: 32).Showing(() => Text("UI_Hud_Day", game.m_PlayerInfo.GetCurrentWorldData().m_Day)),
            new UILabel(LabelName.LabelTime, 32).Colored(Theme.Gold).Wide(100))
        { Gap = 10 }.Tall(ClockHeight).Padded(4, 0, 18, 0).On(Theme.Wood);
    }

    private Widget Progress() => new(m_ImageProgress.Margined(left: 30), Kit.Icon("star", 76).At(Anchor.Left, down: -2));
}
