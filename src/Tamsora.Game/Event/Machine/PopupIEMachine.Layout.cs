/*
 * Builds the widgets of the gift machine's screen: the level's progress, the gifts a roll can
 * bring, the buttons that buy, the bubble of rates and the panel for a won gift. Most values are
 * passed as functions over Level, Purchase, Config and CanRoll, so they are read when shown and
 * not fixed when built. m_RewardPanel.Active switches between the two looks: a roll turns it on,
 * which brings up the stage and takes away the close button, and OnCloseReward turns it off.
 */
namespace Tamsora.Game.Event;

public sealed partial class PopupIEMachine
{
    public readonly UIButtonBuy m_ButtonRoll = Kit.PriceButton("", Money_Type.COIN);
    public readonly UIButtonBuy m_ButtonLevelUp = Kit.PriceButton("", Money_Type.COIN);
    public readonly ToneButton m_ButtonCollect = Kit.Button(Text("UI_PopUp_IEMachine_Collect"), Tone.Claim);

    /// <summary>Takes every tap from the payment of a roll until its gift is put away.</summary>
    public readonly Button m_RewardPanel = Kit.Tappable(new Widget()).Hidden();

    private readonly IERewardView m_RewardView = new();
    private readonly Column m_RatePanel = Kit.Column().Hidden();

    protected override Widget Build()
    {
        var sheet = Kit.Sheet(Config.Text("MachineName"), Progress(), Gifts(), Buttons()).RibbonColored(Config.Color);
        // The button sits in a box of fixed height, so the gift above it doesn't shift when the
        // button appears.
        var show = Kit.Column(m_RewardView, new Widget(m_ButtonCollect.ShownWhen(() => m_Admired is not null)).Tall(130));
        m_ButtonCollect.Wide(380).OnClick(OnCloseReward);

        // The gift takes the place of the sheet's rows, under the ribbon; the fireworks stay in view above.
        var stage = new Widget().Covering().On(Theme.Window with { Fill = Config.Color.Darker(0.3f), Shadow = 0 });
        sheet.Window.AddChild(stage.ShownWhen(() => m_RewardPanel.Active)).SetSiblingIndex(1);
        sheet.Window.With(Rates().At(Anchor.TopRight, -140, 130));
        sheet.CloseButton.ShownWhen(() => !m_RewardPanel.Active);
        // A tap anywhere on the panel does the same as the collect button. OnCloseReward returns
        // while m_Admired is null, so taps during the opening are swallowed.
        m_RewardPanel.Stretched().OnClick(OnCloseReward).With(show.Aligned(y: Align.End).Margined(bottom: 24));
        return new Widget(sheet, m_RewardPanel);
    }

    private static Row GiftLine(IE_RNG_REWARD_TYPE kind, Func<string> amount) => Kit.Row(
            Kit.Icon(IERewardView.IconOf(kind), 76),
            Kit.Lines(Kit.Caption(IERewardView.NameOf(kind)), Kit.Heading().OneLine().Showing(amount))
                .Set(lines => lines.Gap = 0))
        .Padded(18, 10).On(Theme.Well).Stretched();

    /// <summary>
    /// The bounds are simply the first and last entries, so the config must list at least one
    /// multiplier and keep them in rising order.
    /// </summary>
    private static string Range(IReadOnlyList<double> multipliers, Func<double, string> amount) =>
        $"{amount(multipliers[0])}-{amount(multipliers[^1])}";

    private Column Progress()
    {
        var stars = Enumerable.Range(1, MachineLevel.Tiers)
            .Select(tier => Kit.Icon(size: 56).Live(star => star.Sprite = tier <= Level.Tier ? "star" : "star-empty"));
        var level = Kit.Heading().Showing(() => $"{Text("UI_PopUp_IEMachine_Level")} {Level.Level}");
        var future = Kit.Bar(Tone.Buy, 52).Showing(() => Purchase.Count is > 0 and var count ? Share(count) : 0);
        // The tier times 100 is the level where the next tier starts: level 250 is in tier 3, so
        // the text names 300.
        var current = Kit.Bar(Tone.Claim, 52).Showing(
            () => Level.IsMax ? 1 : Share(0),
            () => Level.IsMax
                ? Text("UI_Label_Max")
                : Text("UI_PopUp_IEMachine_NextTier", Level.Tier * MachineLevel.LevelsPerTier));
        // This bar lies over the future one, and without its background the levels about to be
        // bought show past its end.
        current.Background = null;
        return Kit.Column(Kit.Row(level, Kit.Spacer(), new Row([.. stars]) { Gap = 2 }), new Widget(future, current))
            .Set(rows => rows.Gap = 10);

        // Step starts at 1, hence the 1 taken off: level 250 has step 51 and fills 0.5, and 10
        // more levels fill 0.6. A purchase stops at the next tier, so the share doesn't pass 1.
        static float Share(int more) => (Level.Step - 1f + more) / MachineLevel.LevelsPerTier;
    }

    private Column Gifts() => Kit.Column(
        Kit.Row(Kit.Section(Text("UI_PopUp_IEMachine_Gifts")).Grow(),
            Kit.IconButton("info", Tone.Quiet, OnShowInfo, Theme.TapSize)),
        Kit.Grid(2,
            GiftLine(IE_RNG_REWARD_TYPE.MONEY,
                () => Range(Config.m_MachineRNGMoneyValue, times => Level.Money(times).To3LengthString())),
            GiftLine(IE_RNG_REWARD_TYPE.LIGHT,
                () => Range(Config.m_MachineRNGLightValue, times => $"{times * (Config.m_MachineRNGLightPerRank * Level.Tier)}")),
            GiftLine(IE_RNG_REWARD_TYPE.CARD, () => $"x{Level.Tier * Config.m_MachineRNGCardPerRank}"),
            GiftLine(IE_RNG_REWARD_TYPE.DIAMOND, () => $"x{Config.m_MachineRNGDiamond}")).Set(grid => grid.Gap = 14))
        .Set(rows => rows.Gap = 8);

    private Row Buttons()
    {
        m_ButtonRoll.AffordableWhen(() => CanRoll).OnClick(OnRoll).SetPrice(GlobalConfig.IE_MACHINE_ROLL_PRICE);
        (m_ButtonRoll.Tone, m_ButtonRoll.Text, m_ButtonRoll.Price.Icon.Sprite) =
            (Tone.Claim, Config.Text("OpenGift"), Config.m_TokenIcon);
        m_ButtonLevelUp.AffordableWhen(() => Purchase.Count > 0).With(new HoldToBuy(Buy)).Live(button =>
        {
            // Read once so that count and price belong together; in the max mode each read also
            // adds up the prices again. When the cash is short the count is 0 but the price is for
            // one level, so the label still says +1.
            var (count, price) = Purchase;
            button.Text = Text("UI_PopUp_IEMachine_LevelUp") + (Level.IsMax ? "" : $" (+{Math.Max(count, 1)})");
            button.Price.Text = Level.IsMax ? Text("UI_Label_Max") : price.To3LengthString();
        });
        var mode = Kit.Button("", onClick: OnSwtichMax).Small().AtLeast(0).Sized(150, 140).Named("Buy mode")
            .ShownWhen(() => !Level.IsMax)
            .Live(button => (button.Text, button.Tone) = m_IsMax ? (Text("UI_Label_Max"), Tone.Go) : ("x1", Tone.Quiet));
        return Kit.Row(mode, m_ButtonLevelUp.Tall(140).Grow(), m_ButtonRoll.Tall(140).Grow()).Set(row => row.Gap = 14);
    }

    /// <summary>
    /// The rates are printed as percentages, but Gift.Draw uses them as weights, so the figures
    /// hold only while the rows add up to 100.
    /// </summary>
    private Column Rates() => m_RatePanel
        .With(Kit.Heading(Text("UI_PopUp_IEMachine_Rates")))
        .With(Config.m_MachineRNGRate.Select(row =>
            Kit.Stat(IERewardView.IconOf(row.m_Reward), IERewardView.NameOf(row.m_Reward), Kit.Heading($"{row.m_Rate}%"))))
        .Wide(520).Padded(32, 24).On(Theme.Bubble with { Shadow = 14 });
}
