/*
 * Lays out the station sheet as two views in one body, one for a built station and one for a
 * station still to be built, with arrows, tutorial hands, a quest panel and a manager slot round
 * them. What changes from station to station is read through lambdas over Station, so browsing
 * needs no new layout. Station throws until OnSelectedItem has set it, so nothing here may read it
 * outside a lambda.
 */
using static Tamsora.Game.Floor.Notices;

namespace Tamsora.Game.Floor;

public sealed partial class PopupRoomInfo
{
    /// <summary>Room for three rows, kept for every station so that the sheet holds still as the player browses.</summary>
    private const float BodyHeight = 720;
    private const float ArrowDrop = 450;

    protected override Widget Build()
    {
        var body = new Widget(Unlocked().ShownWhen(() => Station.IsBuilt), Locked().ShownWhen(() => !Station.IsBuilt));
        var sheet = Kit.Sheet("", body.AtLeast(0, BodyHeight)).Titled(() => Station.Node.Name);
        // The fingertip on the button's top edge, so that the cross stays in view under the hand.
        sheet.CloseButton.With(
            m_HandTutClose.At(Anchor.Top, down: 12),
            FirstQuestHint.Hand(complete: true, m_HandTutClose.Slant).At(Anchor.Top, down: 12));
        // Negative offsets lift the quest panel and the manager slot above the window's top edge.
        sheet.Window.With(m_ItemQuestUpgrading.At(Anchor.Top, down: -210));
        sheet.Window.With(new ManagerSlot(() => Station.m_Room.m_RoomType).At(Anchor.TopLeft, 24, -216));
        return new Widget(
            Arrow("arrow-left", OnBackUpgradeItem).At(Anchor.TopLeft, 24, ArrowDrop),
            Arrow("arrow-right", OnNextUpgradeItem).At(Anchor.TopRight, -24, ArrowDrop),
            sheet).With(new SelectionCorners(() => Station));
    }

    /// <summary>
    /// A null research leaves the title blank instead of failing.
    /// </summary>
    private static string ResearchRequired(ItemResearchInfo? research) =>
        $"<color=\"white\">Research required:</color> {research?.m_Title}";

    /// <summary>
    /// Both arrows stay hidden during a tutorial and until the world's progress has begun. Browse
    /// wraps round, so neither arrow has an end at which it must go.
    /// </summary>
    private ToneButton Arrow(Sprite icon, Action onClick) =>
        Kit.IconButton(icon, Tone.Go, onClick, 112).Set(button => button.Radius = 100).ShownWhen(() => OffersOtherStations);

    private Column Unlocked()
    {
        var medal = Kit.Number(size: 32).Showing(() => $"Rank\n{Station.Rank}").Sized(116).Aligned(y: Align.Start);
        medal.Live(m => m.Background = Theme.Plump(RankColor(Station.Rank), 100) with { Lip = 0 });
        // The position in the list is cast to the kind, so the enum's values must run from 0
        // without gaps. AddLevels finds the line to animate by the same rule.
        var figures = Kit.Row([.. m_ItemStatusInfos.Select((line, kind) => Status(line, (VALUE_UPGRADE_TYPE)kind).Grow())]);
        var rows = Kit.Column([m_TruckInfo, .. m_UpgradeInfos]).Set(column => column.Gap = 12);
        // At the last rank NextRank is null and maxUpgrade is false, so the rows stay on show
        // there even with all levels bought.
        return new Column(
            Kit.Row(Kit.Column(medal), Kit.Column(figures.Set(row => row.Gap = 12), m_Stars).Grow()),
            rows.ShownWhen(() => !maxUpgrade),
            RankUpPanel().Grow().ShownWhen(() => maxUpgrade))
        { Justify = Align.Start };
    }

    /// <summary>
    /// Serves the built view and the preview alike. A kind that the station has no parameter for is
    /// hidden.
    /// </summary>
    private Widget Status(ItemStatusInfo line, VALUE_UPGRADE_TYPE kind) => line
        .ShownWhen(() => Station.Info.GetParameter(kind) is not null)
        .Live(shown =>
        {
            if (Station.Info.GetParameter(kind) is { } parameter)
            {
                shown.SetText(ValueOf(parameter), parameter.m_IconSpriteMini);
            }
        });

    /// <summary>
    /// While the event plays, Money comes from the station's own income figure. Otherwise the value
    /// follows from rank and level, with a sign for some kinds: a Speed of 25 reads 25%.
    /// </summary>
    private string ValueOf(UpgradeIParameter parameter)
    {
        var kind = parameter.m_ValueType;
        return kind == VALUE_UPGRADE_TYPE.Money && IngameEventManager.m_Instance.m_Playing
            ? Station.GetMoneyAdd().Fixed().To3LengthString()
            : ItemStatusInfo.Figure(parameter.Value(Station.Rank, Station.LevelOf(kind))) + ValueTypeToDisplay(kind);
    }

    private Column Locked()
    {
        var missing = Requirement(
            () => Station.Info.m_ResearchRequired?.m_Icon,
            () => Theme.Blue,
            () => ResearchRequired(Station.Info.m_ResearchRequired),
            GoToResearchLocked,
            () => PopupName.PopupResearch);
        // What the station starts with once built, in the figures that its upgrades will raise.
        var preview = Kit.Row(
            [.. Enum.GetValues<VALUE_UPGRADE_TYPE>().Select(kind => Status(new ItemStatusInfo(), kind).Grow())]);
        // The build button and the missing research exclude each other through Researched, so one
        // of the two is on show.
        return Kit.Column(
            Kit.Hero(Kit.Icon(size: 260).Live(icon => icon.Sprite = Station.Info.m_UnlockIcon).Bobbing(), 360),
            Kit.Body().Showing(() => Station.Info.m_UnlockDesc).Padded(60, 0, 60, 0),
            preview.Set(row => row.Gap = 12).Padded(40, 0).Margined(bottom: 16),
            m_ButtonUnlock.AtLeast(440, 140).ShownWhen(Researched),
            missing.ShownWhen(() => !Researched()));

        bool Researched() => Game.m_PlayerInfo.HasResearched(Station.Info.m_ResearchRequired);
    }

    /// <summary>Wood, steel and gold, like the stations themselves.</summary>
    private static Color RankColor(int rank) => rank switch
    {
        1 => Color.Hex(0xD08B4C),
        2 => Color.Hex(0x9FB6C9),
        _ => Theme.Gold,
    };
}
