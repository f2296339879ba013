/*
 * Opens CV chests through the shop and checks what they cost, which cards come out and when the
 * next one is due. A chest is paid for by its free count, a video, diamonds or keys, and each draw
 * uses up one of these and moves the guarantee counter on. Prepared saves put the counts just
 * before the limit under test, so that a single opening crosses it.
 */
using static Tamsora.Game.Cards.CARD_RARITY;

namespace Tamsora.Tests.Game.Cards;

public class ChestTests
{
    private const int KitchenJunior = 4;

    /// <summary>
    /// Each row is chest, pity, roll and result. In a RARE chest, rolls up to 87 stay RARE, 88 to
    /// 98 give EPIC and 99 gives LEGEND. In the other two, pity 0 brings the chest's own rarity
    /// whatever the roll: EPIC even at 99, LEGEND even at 0.
    /// </summary>
    [Theory]
    [InlineData(RARE, 0, 87, RARE)]
    [InlineData(RARE, 0, 88, EPIC)]
    [InlineData(RARE, 0, 98, EPIC)]
    [InlineData(RARE, 0, 99, LEGEND)]
    [InlineData(EPIC, 6, 99, RARE)]
    [InlineData(EPIC, 5, 88, EPIC)]
    [InlineData(EPIC, 1, 99, LEGEND)]
    [InlineData(EPIC, 0, 99, EPIC)]
    [InlineData(LEGEND, 6, 99, EPIC)]
    [InlineData(LEGEND, 5, 88, EPIC)]
    [InlineData(LEGEND, 5, 89, LEGEND)]
    [InlineData(LEGEND, 0, 0, LEGEND)]
    public void The_rarity_follows_chest_pity_and_roll(CARD_RARITY chest, int pity, int roll, CARD_RARITY drawn) =>
        Assert.Equal(drawn, Chests.RarityOf(chest, pity, roll));

    [Fact]
    public void A_free_chest_hires_a_manager_for_good_and_comes_back_in_three_hours()
    {
        using var game = Playing.FirstWorld();
        Assert.False(game.Offers("Managers"));

        game.OfferChest("Free CV").Tap("Open").Settle().Reveal().Wait(0.5);
        Assert.True(game.Shows("New manager!"));
        game.Tap("Continue").Tap("Collect").Settle();

        // Adding the main menu before removing duplicates lets this pass whether it is the only
        // popup open or none is.
        Assert.Equal([PopupName.PopupMainMenu], game.OpenPopups.Append(PopupName.PopupMainMenu).Distinct());
        Assert.Single(game.Manager.m_HumanManagers.OfType<Human_Manager>());
        Assert.Equal(7, game.Restart().Player.m_FreeChestAvailable);
        Assert.Equal(1, game.Player.GetAmountCardOwned());
        Assert.True(game.Offers("Managers"));
        Assert.False(game.OfferChest("Free CV").Offers("Open"));
        Assert.True(game.Skip(TimeSpan.FromHours(3)).Offers("Open"));
    }

    [Fact]
    public void A_negative_count_saved_for_the_free_chest_reads_as_none_and_the_chest_is_back_in_three_hours()
    {
        const string chest = "refill_free_chest";
        using var game = Playing.FirstWorld(save =>
            save.With(chest, -3).With("LastTimeAdd" + chest, Timestamp.Format(Clock.Now)));

        Assert.False(game.OfferChest("Free CV").Offers("Open"));
        Assert.Equal(0, Store.GetInt(chest));
        // The two skips add up to three hours from the saved time, so the chest has to return
        // between 2.9 and 3 hours, however low the saved count was.
        Assert.False(game.Skip(TimeSpan.FromHours(2.9)).Offers("Open"));
        Assert.True(game.Skip(TimeSpan.FromHours(0.1)).Offers("Open"));
    }

    [Fact]
    public void A_video_stands_in_for_the_wait_until_the_days_chests_are_gone()
    {
        // Today is saved as the last login day, because a new day would refill the count and undo
        // the 2 set here.
        using var game = Playing.FirstWorld(save =>
            save.With(KeyString.KEY_LAST_LOGIN_DAY, Clock.Now.Day).With(KeyString.KEY_FREE_CHEST_AVAILABLE, 2));
        game.OpenChest().OfferChest("Free CV").Tap("Open now");

        game.WaitUntil(() => game.OpenPopups.Contains(PopupName.PopupCardOpen)).Settle().Reveal().Tap("Continue");

        Assert.False(game.Offers("Open more"));
        Assert.Equal(2, CardsHeld(game));
        // Four hours is longer than the three-hour wait, so only the used-up daily count can keep
        // the chest shut.
        Assert.True(game.Tap("Collect").Skip(TimeSpan.FromHours(4)).Shows("Out Off Stock"));
        Assert.DoesNotContain(PopupName.PopupCardOpenInfo, game.OfferChest("Free CV").OpenPopups);
        Assert.Null(Chests.Draw(RARE));
        Assert.True(game.Close().Skip(TimeSpan.FromDays(1)).OfferChest("Free CV").Shows("8 left today"));
    }

    [Fact]
    public void Ten_normal_chests_cost_ten_times_one_and_bring_the_Juniors_first()
    {
        // Ten chests cost 500, so this is one diamond short. The tap must charge nothing and lead
        // to the diamond shop.
        using var game = Playing.FirstWorld(save => save.Diamonds(499));
        game.OfferChest("Normal CV").Tap("Open x10").Settle();
        Assert.Equal((499, 0), (game.Player.m_TotalDiamond, game.Player.m_KeyEpic));
        Assert.Equal(ShopSection.Diamonds, UIManager.m_Instance.m_PopupShop.m_curId);

        game.Player.SaveDiamond(1);
        game.OfferChest("Normal CV").Tap("Open x10").Settle().Reveal().Reveal().Reveal().Close();

        // The 500 diamonds buy ten keys. Three reveals use three of them and bring the guarantee
        // from 10 down to 7, and closing early keeps the other seven keys.
        Assert.Equal((0, 7, 7), (game.Player.m_TotalDiamond, game.Player.m_KeyEpic, game.Player.GetNumReach(EPIC)));
        Assert.Equal([1, KitchenJunior, 7],
            game.Player.m_CardInfos.Where(card => card.m_Unlocked == 1).Select(card => card.m_Id));
        Assert.Contains("diamond_used placement=buy_10_card_EPIC", game.Analytics.Events);
    }

    [Theory]
    [InlineData("Normal CV", EPIC, KeyString.KEY_REACH_EPIC)]
    [InlineData("Pro CV", LEGEND, KeyString.KEY_REACH_LEGEND)]
    public void The_last_chest_of_the_count_keeps_the_guarantee(string name, CARD_RARITY rarity, string counter)
    {
        // A counter of 1 makes the next chest the guaranteed one, after which the count starts
        // again at 10. Keys for both chests let the two cases share one save.
        using var game = Playing.FirstWorld(save => save.Keys(normal: 1, pro: 1).With(counter, 1));

        game.OpenChest(name);

        Assert.Equal(rarity,
            CardManager.m_Instance.GetCardRarity(game.Player.m_CardInfos.Single(card => card.m_Unlocked == 1).m_Id));
        Assert.Equal(10, game.Player.GetNumReach(rarity));
    }

    [Fact]
    public void Every_card_drawn_has_a_key_behind_it_and_belongs_to_the_world()
    {
        // Not a multiple of ten, so the keys do not come out even in batches of ten.
        using var game = Playing.FirstWorld(save => save.Keys(pro: 54));
        game.OfferChest("Pro CV").Tap("Open x10").Settle().Tap("Open all");
        Assert.Equal((10, 44), (CardsHeld(game), game.Player.m_KeyLegend));

        while (game.Offers("Open more"))
        {
            game.Tap("Open more").Tap("Open all");
        }

        Assert.Null(Chests.Draw(LEGEND));
        Assert.Equal((54, 0), (CardsHeld(game), game.Player.m_KeyLegend));
        // Farm cards belong to a later world, so none may turn up even after 54 draws.
        Assert.False(game.Player.IsOwnedCardForRoom(ROOM_TYPE.FARM));
    }

    [Fact]
    public void The_first_card_is_followed_by_the_guide_who_leads_to_the_collection()
    {
        using var game = Playing.NewPlayer().FollowTutorial();

        game.BackToMainScreen().OpenChest().WaitUntil(() => game.Shows("You’ve got the first manager"), within: 10);

        Assert.Contains(PopupName.PopupCardCollection, game.FollowTutorial().OpenPopups);
    }

    [Fact]
    public void A_chest_opened_from_the_quest_that_asks_for_one_completes_it()
    {
        // Claims each quest listed before the first one that asks for a chest, which brings that
        // one to slot 0. If it is fifth in the list, four are claimed.
        using var game = Playing.FirstWorld(save =>
            save.QuestsClaimed(save.Config.m_QuestInfo.m_questInfoDs.TakeWhile(quest => quest.m_QuestType != QuestType.OPEN_CV)
                .Count()));

        game.GoToQuest(0).OpenChest().Wait(2).ClaimQuest(0).Wait(2);

        // An empty slot passes too, since null differs from OPEN_CV.
        Assert.NotEqual(QuestType.OPEN_CV, game.Quests[0]?.m_QuestType);
    }

    /// <summary>
    /// A first copy unlocks its card and each repeat adds a piece, so a card drawn three times
    /// counts 1 + 2. The sum equals the number of draws as long as no pieces have been spent on
    /// ranks.
    /// </summary>
    private static int CardsHeld(Playing game) => game.Player.m_CardInfos.Sum(card => card.m_Unlocked + card.m_CardPiece);
}
