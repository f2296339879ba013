/*
 * Builds the row's widgets: icon, texts with a level bar, and on the right either the buy button
 * or a note on why no more levels can be bought. CanRise makes that choice, and the lambdas read
 * the station and its level afresh, so the row follows purchases and browsing without being
 * rebuilt.
 */
namespace Tamsora.Game.Floor;

public sealed partial class UIUpgradeInfo
{
    /// <summary>
    /// The button and the note from Maxed share this size, so the row keeps its shape when one
    /// replaces the other.
    /// </summary>
    private const float ButtonWidth = 284;
    private const float ButtonHeight = 124;

    private Row Build()
    {
        // A purchase of 12 levels reads "UPGRADE (+12)", and a single one has no count.
        m_ButtonUpgrade.Caption.Showing(() => Purchase.Count is > 1 and var levels ? $"UPGRADE (+{levels})" : "UPGRADE");
        var lines = Kit.Lines(
            new Label("", Theme.Heading with { Size = 38, Wraps = false }).Showing(() => Parameter.m_UpgradeName),
            Kit.Caption().Showing(() => Description).Colored(Theme.Gain).OneLine(),
            Kit.Bar(Tone.Buy, 38).Showing(() => (float)Level / Parameter.m_MaxLevel, () => $"Lvl.{Level}"));
        var row = Kit.CardRow(
            Kit.Tile(size: 120).Live(tile => tile.Sprite = Parameter.m_IconSprite),
            lines.Set(column => column.Gap = 0),
            BulkToggle().ShownWhen(() => m_ValueType == VALUE_UPGRADE_TYPE.Money && CanRise),
            m_ButtonUpgrade.AtLeast(0).Sized(ButtonWidth, ButtonHeight).Padded(14, 8, 14, 20).ShownWhen(() => CanRise),
            Maxed().ShownWhen(() => !CanRise));
        // With no quest in the first place the call gives null, which the comparison with true
        // turns into no hand.
        var hint = new Widget(FirstQuestHint.Hand(complete: false, PointingHand.FromAbove))
            .ShownWhen(() => QuestControl.m_Instance.QuestIn(0)?.AsksFor(Station, m_ValueType) == true);
        m_ButtonUpgrade.With(hint.At(Anchor.Top, down: 14));
        return row.Padded(18, 14, 18, 20)
            .Live(card => card.On(QuestControl.m_Instance.Highlights(Station, m_ValueType) ? Theme.ChosenCard : Theme.Card));
    }

    private static Toggle BulkToggle()
    {
        var toggle = new Toggle(Face("Floor_BuyMax", Theme.Gold), Face("Floor_BuyOne", Theme.Blue)).Named("Bulk").Sized(104, 96)
            .Clicking();
        // A flip only writes the stored choice. The toggle takes its state back from there, so it
        // agrees with what Purchase will do.
        toggle.Flipped += oneLevel => BuysOneLevel = oneLevel;
        return toggle.Live(shown => shown.IsOn = BuysOneLevel);

        static Label Face(string key, Color color) =>
            Kit.Number(LocalizeManager.GetTextByID(key), 32).Padded(8, 0, 8, 10).On(Theme.Plump(color, 26));
    }

    /// <summary>Stands in for the button: the rank that brings more levels, or that there are no more.</summary>
    private Row Maxed()
    {
        // At rank 1 with a cap of 3 this reads "Rank 2 Required"; at rank 3 it says that the
        // station is maxed.
        var text = new Label("", Theme.Caption with { IsBold = true, Size = 32 })
            .Showing(() => IsFinal() ? LocalizeManager.GetTextByID("Floor_Maxed") : $"Rank {Station.Rank + 1}\nRequired");
        var icon = Kit.Icon(size: 56).Live(picture => picture.Sprite = IsFinal() ? "crown" : "rank-up");
        return new Row(icon, text) { Gap = 10 }.Sized(ButtonWidth, ButtonHeight).On(Theme.Well);

        bool IsFinal() => Station.Rank >= Station.Info.m_RankCap;
    }
}
