/*
 * Turns the state of play into Wish records, each holding the next purchase, about what the whole
 * way costs and a gain. All first measures the restaurant in SizeUp, then gathers wishes from
 * unfinished quests, from stations and from studies. LevelsAt skips the measuring and works on the
 * figures that the last All left in the fields, so All has to run first. Errands supplies the
 * purchases and FloorSurvey the pressures; a null purchase makes no wish. Wishes aren't merged, so
 * a station can be wished for by a quest and on its own account, with different gains.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Playtest.Campaign;

/// <summary>
/// What a sensible player wants: what the quests ask for, what raises the bill, and what eases the bottleneck of the moment.
/// The gains are rules of thumb, from what the screen shows.
/// </summary>
internal sealed class WishList(Playing game, Errands errands, FloorSurvey survey)
{
    /// <summary>
    /// The same for every quest, so among quest wishes Dearness ranks by cost alone.
    /// </summary>
    private const double QuestGain = 0.25;
    private const double NewDishGain = 0.3;
    /// <summary>
    /// Unlike the two gains above, this one is scaled by the pressure on the bottleneck that the
    /// study eases.
    /// </summary>
    private const double SeniorGain = 0.4;

    /// <summary>What is no bottleneck is still bought when it is very cheap.</summary>
    private const double LeastPressure = 0.03;

    /// <summary>A new rank is valued as so many of its Money levels, and so many of each other parameter's.</summary>
    private const int MoneyLevelsOfARank = 40, OtherLevelsOfARank = 3;

    /// <summary>The researches that help with a bottleneck, by their place in the list.</summary>
    private static readonly (int Index, Bottleneck Eases)[] Studies =
    [
        (FloorResearch.WalkIns, Bottleneck.Parking), (FloorResearch.MoreWalkIns, Bottleneck.Parking),
        (FloorResearch.MostWalkIns, Bottleneck.Parking), (FloorResearch.SeniorCashier, Bottleneck.Counter),
        (FloorResearch.SeniorStocker, Bottleneck.Supply), (FloorResearch.SeniorWaiter, Bottleneck.Waiters),
    ];

    /// <summary>
    /// Zero until SizeUp has run; these figures serve as divisors in the gains.
    /// </summary>
    private int _dishes;
    private int _tables;
    private double _bill;

    /// <summary>
    /// A quest waits for an expansion or a rank, so the builder is kept free for it rather than put to a rank that no quest
    /// asks for.
    /// </summary>
    private bool _keepsBuilderFree;

    public List<Wish> All()
    {
        // The queries below read these figures as they run, and the list is filled before
        // returning, so the wishes all rest on one measurement.
        SizeUp();
        return [.. ForQuests().Concat(game.Manager.m_UpgradeItems.SelectMany(For)).Concat(ForStudies()).OfType<Wish>()];
    }

    /// <summary>Those that the next level of one station serves; far cheaper to work out than all.</summary>
    public IEnumerable<Wish> LevelsAt(UpgradeItem station) =>
        ForQuests().Concat(For(station)).OfType<Wish>().Where(wish => wish.Next.LevelAt == station);

    /// <summary>
    /// The cost is never below the price of the next purchase: a cost of 200 with a price of 500
    /// gives 500, and the default of 0 gives the price itself.
    /// </summary>
    private static Wish? WishFor(Purchase? next, double gain, double cost = 0) =>
        next is null ? null : new Wish(next, Math.Max(cost, next.Price.GetDoubleValue()), gain);

    /// <summary>
    /// Adds up the levels still left at this rank, the price of the next rank and its research
    /// unless that is done. The 0 for a station unbuilt or without a next rank makes WishFor fall
    /// back on the purchase's own price.
    /// </summary>
    private static double CostOfRank(UpgradeItem station) => station is { IsBuilt: true, NextRank: { } rank }
        ? station.Info.m_Params.Sum(parameter => Errands.CostOfLevels(station, parameter, Errands.LevelsLeft(station, parameter)))
            + rank.m_Price.GetDoubleValue()
            + (ResearchManager.IsDone(rank.m_Research) ? 0 : rank.m_Research.ListedPrice().GetDoubleValue())
        : 0;

    /// <summary>
    /// The order of the arms matters: Vip_Rate is caught first on any station, and a chef's
    /// parameters other than Speed fall through to Supply.
    /// </summary>
    private static Bottleneck? EasedBy(UpgradeItem station, VALUE_UPGRADE_TYPE type) => (station, type) switch
    {
        (ProduceMachine_PrivateTable or ProduceMachine_ShipArea, _) or (_, Vip_Rate) => null,
        (UpgradeParking, _) => Bottleneck.Parking,
        (ProduceMachine_OrderCounter, _) => Bottleneck.Counter,
        (ProduceMachine_OrderStand, _) => Bottleneck.Waiters,
        (ProduceMachine_Table, _) => Bottleneck.Tables,
        (ProduceMachine_CakeSingle, Speed) => Bottleneck.Kitchen,
        _ => Bottleneck.Supply,
    };

    private void SizeUp()
    {
        var built = game.Manager.m_UpgradeItems.Where(station => station.m_Init).ToList();
        // At least 1, as gains are divided by it.
        _dishes = Math.Max(game.FrontDesk.GetAvailableProduct().Count, 1);
        _tables = built.OfType<ProduceMachine_Table>().Count();
        // Needs _dishes and _tables set first, since ShareOfBills divides by them. Four dishes
        // with a Money value of 8 each add 8 to the bill, not 32.
        _bill = built.Sum(station => station.GetMoneyAdd().GetDoubleValue() * ShareOfBills(station));
        _keepsBuilderFree = game.Quests.OfType<QuestDataInfo>()
            .Any(quest => quest.Progress < 1 && quest.m_QuestType is QuestType.EXPAND or QuestType.RANK_UP);
    }

    /// <summary>What a station's Money value adds to the average diner's bill.</summary>
    private double ShareOfBills(UpgradeItem station)
    {
        const double PartyGuestsPerDiner = 0.15, BoxesPerDiner = 0.2, CarsPerDiner = 0.7;
        double multiplier = game.Manager.m_WorldConfig.m_IncomeIncreased;
        // Party rooms and parking are divided by the world's income factor: at a factor of 2, a
        // party room counts 0.15 / 2 = 0.075. A shelf counts nothing until its dish's chef is set
        // up; one for ALL skips that arm, so ALL is not used as an index into m_Chefs.
        return station switch
        {
            ProduceMachine_PrivateTable => PartyGuestsPerDiner / multiplier,
            UpgradeParking => CarsPerDiner / multiplier,
            ProduceMachine_ShipArea => BoxesPerDiner,
            ProduceMachine_Table => 1.0 / _tables,
            ProduceMachine_CakeSingle or ProduceMachine_Shelf when station.m_ProduceType != PRODUCE_TYPE.ALL =>
                game.FrontDesk.m_Chefs[(int)station.m_ProduceType].m_Init ? 1.0 / _dishes : 0,
            _ => 1,
        };
    }

    private double GainOfLevel(UpgradeItem station, UpgradeIParameter parameter)
    {
        var type = parameter.m_ValueType;
        if (type == Money)
        {
            // Only during an event does the increase carry a unit that depends on the rank.
            int unit = game.Events.m_Playing ? station.Info.EventUnitAt(station.Rank) : 0;
            return new BigNumber(parameter.m_ValueIncresed, unit).GetDoubleValue() * ShareOfBills(station) / _bill;
        }

        double value = parameter.Value(station.Rank, station.LevelOf(type));
        // The gain is relative to what the station does now. Speed is a percentage on top of 100,
        // so 10 more at 50 is 10 / 150, about 0.07; Employee counts helpers beyond the first.
        double whole = type switch
        {
            Speed or Convince or Vip_Rate => 100 + value,
            Employee => 1 + value,
            _ => value,
        };
        // One table or dish among several moves only its part of the whole. Money needs no such
        // step, as ShareOfBills has already divided it.
        int peers = station switch
        {
            ProduceMachine_Table => _tables,
            ProduceMachine_CakeSingle or ProduceMachine_Shelf => _dishes,
            _ => 1,
        };
        return Pressure(EasedBy(station, type)) * parameter.m_ValueIncresed / whole / peers;
    }

    /// <summary>
    /// Null gives 0.03 + 0.03 = 0.06; a known bottleneck under a pressure of 0.5 gives 0.53.
    /// </summary>
    private double Pressure(Bottleneck? kind) => LeastPressure + (kind is { } known ? survey.PressureOn(known) : LeastPressure);

    private IEnumerable<Wish?> For(UpgradeItem station)
    {
        if (!station.IsBuilt)
        {
            // A new dish starts with buying its shelf, but its cost is the larger of the two
            // prices, not their sum: a shelf at 200 and a chef at 1000 cost 1000.
            yield return station switch
            {
                ProduceMachine_Table => WishFor(errands.Build(station), Pressure(Bottleneck.Tables) / _tables),
                ProduceMachine_CakeSingle { Node.Active: true, LacksShelf: true } chef =>
                    WishFor(errands.Build(chef.m_MyRequiredShelf), NewDishGain, chef.Info.m_UnlockPrice.GetDoubleValue()),
                _ => null,
            };
            yield break;
        }

        double gainOfRank = 0;
        foreach (var parameter in station.Info.m_Params)
        {
            // Worked out even for a parameter with no levels left, because it still counts towards
            // the next rank.
            double gain = GainOfLevel(station, parameter);
            // A Money gain of 0.01 and a Speed gain of 0.02 value the rank at 0.4 + 0.06 = 0.46,
            // if Speed has at least three levels.
            int levels = parameter.m_ValueType == Money ? MoneyLevelsOfARank : Math.Min(OtherLevelsOfARank, parameter.m_MaxLevel);
            gainOfRank += gain * levels;
            if (Errands.LevelsLeft(station, parameter) > 0)
            {
                yield return WishFor(errands.Level(station, parameter), gain);
            }
        }

        // A rank that a quest asks for still gets its wish, through ForQuests.
        if (!_keepsBuilderFree)
        {
            yield return WishFor(errands.RankUp(station), gainOfRank, CostOfRank(station));
        }
    }

    /// <summary>
    /// A study whose place is beyond the end of the list is skipped. The world requirement applies
    /// only outside events.
    /// </summary>
    private IEnumerable<Wish?> ForStudies() =>
        from study in Studies
        let research = game.Researcher.Items.ElementAtOrDefault(study.Index)
        where research is not null && (game.Events.m_Playing || research.m_WorldAvailable <= game.Manager.m_CurrentWorld)
        select WishFor(errands.Research(research), SeniorGain * Pressure(study.Eases));

    private IEnumerable<Wish?> ForQuests() => game.Quests.OfType<QuestDataInfo>().Where(quest => quest.Progress < 1).Select(For);

    /// <summary>
    /// A parameter quest costs only the levels it still needs, capped by those left at this rank:
    /// target 10 with 4 done and 3 left counts 3. A tier quest is turned into a machine level, so
    /// tier 3 means two full tiers of levels. Quests that match no arm give no wish.
    /// </summary>
    private Wish? For(QuestDataInfo quest) => (quest, quest.GetStation()) switch
    {
        ({ m_QuestType: QuestType.BUILD_UP }, { } station) => WishFor(errands.Build(station), QuestGain),
        ({ m_QuestType: QuestType.RANK_UP }, { } station) => WishFor(errands.RankUp(station), QuestGain, CostOfRank(station)),
        ({ m_QuestType: QuestType.UPGRADE_PARAM, Parameter: { } parameter }, { } station) => WishFor(
            errands.Level(station, parameter),
            QuestGain,
            Errands.CostOfLevels(
                station,
                parameter,
                Math.Min(quest.Target - (int)quest.m_BComplete.GetDoubleValue(), Errands.LevelsLeft(station, parameter)))),
        ({ m_QuestType: QuestType.EXPAND, m_ItemExpand: { } site }, _) => WishFor(errands.Expand(site), QuestGain),
        ({ m_QuestType: QuestType.RESEARCH_NEW, m_ItemResearch: { } research }, _) =>
            WishFor(errands.Research(research), QuestGain),
        ({ m_QuestType: QuestType.UPGRADE_TREE }, _) => ForMachine(quest.Target),
        ({ m_QuestType: QuestType.ELVOVE_TREE }, _) => ForMachine((quest.Target - 1) * MachineLevel.LevelsPerTier),
        ({ m_QuestType: QuestType.UNLOCK }, _) when quest.GetRoom() is { } room => WishFor(errands.Unlock(room), QuestGain),
        _ => null,
    };

    /// <summary>The levels of the gift machine up to one that a quest asks for.</summary>
    private Wish? ForMachine(int level)
    {
        int from = MachineLevel.Current.Level;
        // From level 5 to 8 this sums the prices of 6, 7 and 8. Range throws on a negative count,
        // hence the floor of 0 for a level already passed; the cost is then that of the next
        // purchase.
        double cost = Enumerable.Range(from + 1, Math.Max(level - from, 0))
            .Sum(next => MachineLevel.GetLevelUpPrice(next).GetDoubleValue());
        return WishFor(errands.LevelMachine(), QuestGain, cost);
    }
}
