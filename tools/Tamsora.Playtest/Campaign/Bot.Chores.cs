/*
 * Does the errands that TakeTurn tries, in the order of the Chores list, before the bot shops.
 * Each chore reads the game's state first and returns false without a tap when nothing is due;
 * otherwise it taps its way through and returns true, which ends the turn. When a tutorial or
 * popup makes a tap throw, Attempt starts the turn again, so a chore must judge by the game's
 * state alone. The diary is written after the taps.
 */
namespace Tamsora.Playtest.Campaign;

// Everything that isn't bought for money.
internal sealed partial class Bot
{
    /// <summary>Skips that are not spent on waits, so that the next technology level can be paid for.</summary>
    private const int SkipsKept = 10;

    /// <summary>A wait that ends so soon, or a visit that does, is not worth skips.</summary>
    private const int MinutesNotWorthSkipping = 2;

    /// <summary>
    /// Set by Play to the time at which it stops. Until then it is the earliest date there is, so
    /// SkipWait refuses.
    /// </summary>
    private DateTimeOffset _leavesAt;

    private static UIManager Ui => UIManager.m_Instance;

    private bool IsAtHome => !_game.Events.m_Playing;

    /// <summary>The free chests of a new day come only when the shop is looked at.</summary>
    public void LookInShop() => _game.BackToMainScreen().Tap(Ui.m_btnShop).Settle().BackToMainScreen();

    private bool Done(string what)
    {
        Diary.Did(what);
        return true;
    }

    private bool ClaimQuest()
    {
        // With no finished quest the result is the default pair, index 0 and a null quest, which
        // the pattern rejects.
        if (_game.Quests.Index().FirstOrDefault(slot => slot.Item?.Progress >= 1) is not (var index, { } quest))
        {
            return false;
        }

        _game.BackToMainScreen().ClaimQuest(index);
        Diary.Claimed(quest);
        return true;
    }

    private bool ServeHotPot()
    {
        if (!Ui.m_BtnHotPot.Active || HotPotManager.InstanceOrNull is not { NeedsThePlayer: true } service)
        {
            return false;
        }

        _game.BackToMainScreen().Tap(Ui.m_BtnHotPot).Settle();
        // A party already served is claimed before the next is booked, both in the same turn.
        if (service.Served is not null)
        {
            _game.Tap(Ui.m_PopupHotPot.m_ButtonClaim);
        }

        _game.Tap(OnScreen.Widgets.OfType<UIItemHotPotOrder>().First().m_ButtonAccecpt);
        return Done("Book a hot pot party");
    }

    private bool ClaimMilestone()
    {
        // Claimed serves as the index of the next reward: at 2, m_Rewards[2] is tapped and the
        // diary calls it milestone 3.
        if (!IsAtHome || MilestoneProgress.Current is not { HasReward: true, Claimed: var next })
        {
            return false;
        }

        _game.BackToMainScreen().Tap("Milestones").Settle().Tap(Ui.m_PopupMilestones.m_Rewards[next].m_ButtonClaim);
        return Done($"Claim milestone {next + 1}");
    }

    private bool OpenChest()
    {
        foreach (var chest in Enum.GetValues<CARD_RARITY>())
        {
            if (IsAtHome && Ui.m_btnShop.Active && Chests.Openable(chest) > 0)
            {
                string name = CardManager.RarityToChestDisplayString(chest);
                _game.BackToMainScreen().OpenChest(name);
                return Done($"Open a {name}");
            }
        }

        return false;
    }

    private bool PromoteManager()
    {
        // Inside the event only the event's own cards are on show.
        var card = CardManager.m_Instance.m_Cards.FirstOrDefault(card =>
            (IsAtHome || _game.EventRecord.m_CardInfos.Any(info => info.m_Id == card.m_Id))
            && _game.Player.GetCardInfo(card.m_Id) is { m_Unlocked: 1, m_Rank: < GlobalConfig.MAX_CARD_RANK } info
            && info.IsReadyForRankUp());
        if (card is null)
        {
            return false;
        }

        _game.BackToMainScreen().OpenCard(card.m_Id).Tap("Rank up");
        return Done($"Promote {card.m_CardName}");
    }

    private bool StudyTechnology()
    {
        // Claiming and starting take separate turns. With nothing to claim, there must be a next
        // technology below its top level: 2 of 3 will do, 3 of 3 won't.
        var tree = _game.Tech;
        if (!Ui.m_btnTech.Active || tree.m_isReseach
            || !(tree.m_isCompleteReseach || tree.GetIDCanResearch() is { } next && next.m_CurLevel < next.m_MaxLv))
        {
            return false;
        }

        string action = tree.m_isCompleteReseach ? "Claim" : "Research";
        _game.OpenTechnology().Tap(action);
        return Done($"{action} a technology");
    }

    private bool BuyBonus()
    {
        // Other bonuses rank as int.MaxValue, so they are reached only when both kinds of income
        // are maxed. Whether it can be bought is asked after the choice: with an income bonus at
        // 40 and another at 10, the bot saves for the 40.
        var bonus = _game.Manager.m_WorldConfig.m_Research.m_PremiumItems.Where(item => !item.IsMaxed).MinBy(item =>
            item.m_Type is RESEARCH_PREMIUM_TYPE.GLOBAL_INCOME or RESEARCH_PREMIUM_TYPE.OFFLINE_INCOME
                ? item.Price
                : int.MaxValue);
        if (!IsAtHome || !Ui.m_btnResearch.Active || bonus is not { CanBuy: true })
        {
            return false;
        }

        _game.OpenResearch(ResearchTab.Business).Tap(bonus.m_Title).Settle().Tap("Upgrade");
        return Done($"Buy {bonus.m_Title}");
    }

    /// <summary>Skips only what a quest is waiting for.</summary>
    private bool SkipWait()
    {
        if (_leavesAt - _game.WallClock.GetUtcNow() < TimeSpan.FromMinutes(MinutesNotWorthSkipping))
        {
            return false;
        }

        // Any stops at the first wait that is skipped, so one is paid for in a turn at most; when
        // Skip refuses, the next quest is tried. The sheet is opened only once the price is
        // accepted.
        return _game.Quests.Any(quest => quest switch
        {
            { m_ItemResearch: { } research } when _game.Researcher.IsResearching(research) =>
                Skip(_game.Researcher.OfferFor(research), () => _game.OpenResearch(research)),
            { m_ItemExpand: { } site } when ExpandManager.m_Instance.Running == site =>
                Skip(SkipOffer.Of(site), () => _game.BackToMainScreen().Tap(Ui.m_btnExpand).Settle()),
            { m_QuestType: QuestType.RANK_UP } when quest.GetStation() is { m_Upgrading: true } station =>
                Skip(SkipOffer.Of(station), () => _errands.At(station)),
            _ => false,
        });
    }

    private bool Skip(SkipOffer offer, Func<Playing> open)
    {
        // With 25 skips in hand and 10 kept, a price from 3 to 15 is paid, while 16 would eat into
        // the reserve.
        if (offer.Price <= MinutesNotWorthSkipping || offer.Price > _game.Player.CurrentLight - SkipsKept)
        {
            return false;
        }

        int price = offer.Price;
        open().Tap("Finish now");
        return Done($"Skip {price} minutes of {offer.Title}");
    }
}
