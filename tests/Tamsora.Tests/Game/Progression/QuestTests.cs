/*
 * Checks how quests fill three slots, gain progress, pay out and lead the player to a screen, by
 * playing a simulated game through its buttons. A test builds a `Playing`, acts through chained
 * calls and compares the ids in `game.Quests` with the slots it expects. Where the stock list
 * lacks the wanted case, `With` swaps in a short one built from `Done` and `About`. The UI is
 * reached through the static `UIManager.m_Instance`, so a `Playing` must exist before `Sheet` is
 * read.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;
using static Tamsora.Game.Progression.QuestReward;
using static Tamsora.Game.Progression.QuestType;

namespace Tamsora.Tests.Game.Progression;

public class QuestTests
{
    private static PopupRoomInfo Sheet => UIManager.m_Instance.m_PopupRoomInfo;

    [Fact]
    public void A_quest_is_followed_done_and_claimed_by_taps_and_stays_claimed()
    {
        using var game = Playing.FirstWorld(save => save.Built(ROOM_TYPE.KITCHEN, 0));
        var (quest, upgrade) = (game.Quests[0]!, Sheet.m_UpgradeInfos[(int)Money].m_ButtonUpgrade);

        // The waits bracket the life of the progress note: it must still be fully opaque 2.5
        // seconds after the second upgrade and gone 1.2 seconds later.
        game.GoToQuest(0).Tap(upgrade).Wait(2.5).Tap(upgrade).Wait(2.5);
        Assert.Equal(1, Sheet.m_ItemQuestUpgrading.Alpha);
        Assert.True(game.Shows("2/5"));
        Assert.False(game.Wait(1.2).Shows("2/5"));

        game.Tap(upgrade).Tap(upgrade).Tap(upgrade);
        Assert.False(Sheet.m_ItemQuestUpgrading.IsShown);
        Assert.True(game.Shows("Quest done!"));
        Assert.False(game.Wait(2.1).Tap(upgrade).Shows("Quest done!"));

        game.Close().OpenQuest(0);
        double money = game.Money;
        // Kept in a variable because the second tap aims at the spot where the button stood. If
        // that tap paid again, the money check below would fail.
        var claim = UIManager.m_Instance.m_PopupQuest.m_listItemTask[0].m_btnClaim;
        game.Tap(claim).Hand.TapAt(claim.Center);

        Assert.Equal(money + quest.m_ValueReward, game.Money, 0.01);
        Assert.Contains("quest_claimed_0", game.Analytics.Events);
        // Claiming quest 0 lets slot 0 take the next free id, 3, and the restart shows that the
        // new slot was stored.
        Assert.Equal([3, 1, 2], Slots(game.Restart().Step()));
        Assert.True(game.Shows("1/60"));
    }

    [Theory]
    [InlineData(Reward_Money, "+7", 7)]
    [InlineData(Reward_Light, "+5", 5)]
    [InlineData(Reward_Diamond, "+7", 7)]
    [InlineData(Reward_CV_Normal, "x7", 7)]
    [InlineData(Reward_CV_Pro, "x7", 7)]
    [InlineData(Reward_IE_Token, "+7", 7)]
    [InlineData(Reward_IE_Card, "+7", 7)]
    public void A_claim_pays_what_the_row_shows_and_nothing_else(QuestReward kind, string shown, int paid)
    {
        // The quests carry 7 for every kind, yet light is expected to show and pay 5, which is why
        // the rows give text and sum separately.
        using var game = With(world => [.. Enumerable.Repeat(Done(world) with { m_QuestReward = kind, m_ValueReward = 7 }, 3)]);
        double[] expected = Wallet();
        // Works because `Wallet` lists its amounts in the numeric order of `QuestReward`. The last
        // entry, total income, belongs to none of the kinds tested and so must stay the same even
        // when money is paid.
        expected[(int)kind] += paid;

        Assert.Contains(shown, game.OpenQuest(0).Texts);
        game.Tap("Claim");

        Assert.Equal(expected, Wallet());

        double[] Wallet() =>
        [
            game.Money, game.Player.m_TotalLight, game.Player.m_TotalDiamond, game.Player.m_KeyEpic, game.Player.m_KeyLegend,
            game.Player.m_IngameEvent.m_Token, game.Player.m_IngameEvent.m_CardPiece,
            game.Player.GetTotalMoneyIncome().GetDoubleValue(),
        ];
    }

    [Fact]
    public void The_refill_passes_over_removed_quests_locked_rooms_and_a_second_unlock_and_comes_back_to_them()
    {
        using var game = With(world =>
        {
            var unlock = About(world, UNLOCK, ROOM_TYPE.PACK, target: 1);
            var ship = About(world, BUILD_UP, ROOM_TYPE.PACK, target: 1);
            // Ids follow the position in this list: 3 is removed, 4 needs the locked pack room, 5
            // and 6 both unlock it, and 7 can be claimed.
            return [Done(world), Done(world), Done(world), Done(world) with { m_Removed = true }, ship, unlock, unlock,
                Done(world)];
        }, save => save.Money(1e6));

        // Slot 0 passes 3 and 4 and takes 5. Slot 1 also passes 6, because 5 is already an unlock
        // on offer, and takes 7. The third claim finds nothing eligible and leaves null.
        Assert.Equal([5, 7, 2], Slots(game.ClaimQuest(0).ClaimQuest(1)));
        Assert.Equal([5, 7, null], Slots(game.ClaimQuest(2)));

        // With the room open 4 becomes eligible, and claiming 5 clears the way for 6. Slot 2 stays
        // null meanwhile, since a claim refills its own slot.
        game.GoToQuest(0).Tap("Unlock").Wait(2).ClaimQuest(0);
        Assert.Equal([4, 7, null], Slots(game));
        Assert.Equal([4, 6, null], Slots(game.ClaimQuest(1).Restart()));
    }

    [Fact]
    public void An_unlock_among_a_new_saves_first_quests_keeps_out_a_second_one()
    {
        using var game = With(world =>
        {
            var unlock = About(world, UNLOCK, ROOM_TYPE.PACK, target: 1);
            return [unlock, Done(world), Done(world), unlock, Done(world)];
        });

        // Slots start as 0, 1, 2. The claim of 1 passes 3, an unlock like quest 0, and lands on 4.
        Assert.Equal([0, 4, 2], Slots(game.ClaimQuest(1)));
    }

    [Fact]
    public void A_stored_slot_beyond_the_list_is_refilled()
    {
        // The first digit after `CQ` is the slot, so slot 1 holds id 98. `Q10` marks quest 1 as
        // claimed, which is why the refill gives 3 and not 1.
        using var game = Playing.FirstWorld(save => save.With("CQ10Id", 98).With("Q10", 1));

        Assert.Equal([0, 3, 2], Slots(game));
        Assert.Equal([0, 3, 2], Slots(game.Restart()));
    }

    [Fact]
    public void A_stored_random_slot_is_done_at_once_pays_skips_and_gives_way_to_the_list()
    {
        using var game = Playing.FirstWorld(save =>
            save.With("CQ00IsRandom", 1).With("CQ00Id", 3).With("CQ10Id", 1).With("CQ20Id", 2));
        int light = game.Player.m_TotalLight;

        Assert.Equal([3, 1, 2], Slots(game));
        game.ClaimQuest(0);

        Assert.Equal(light + 5, game.Player.m_TotalLight);
        // The random quest's id 3 is not a place in the list: once it is claimed, slot 0 offers
        // list quest 0, which is still unclaimed.
        Assert.Equal([0, 1, 2], Slots(game.Restart()));
    }

    [Fact]
    public void Levels_of_earlier_ranks_count_and_chests_count_only_while_their_quest_is_on_offer()
    {
        using var game = With(world =>
        [
            About(world, UPGRADE, ROOM_TYPE.KITCHEN, 999),
            About(world, UPGRADE_PARAM, ROOM_TYPE.KITCHEN, 999) with { m_Param = 1 },
            About(world, RANK_UP, ROOM_TYPE.KITCHEN, 2),
            new() { m_QuestType = OPEN_CV, m_BTarget = BigNumber.Of(2) },
        ], save => save.Built(ROOM_TYPE.KITCHEN, 0, rank: 2, (Money, 3), (Speed, 4)));
        int levelsOfARank = game.Quests[0]!.m_Item!.m_Params.Sum(parameter => parameter.m_MaxLevel);

        // Rank 2 means one full rank lies behind. The first quest counts all levels of that rank
        // plus 3 + 4; the second counts speed alone, 10 + 4.
        Assert.Equal([levelsOfARank + 7, 10 + 4, 2], game.Quests.Select(quest => quest!.m_BComplete.GetDoubleValue()));

        // The chest quest is fourth and not yet on offer, so this chest must not count. After the
        // claim brings it into slot 2, one chest of two gives 0.5.
        game.Player.SetQuestProgress(OPEN_CV);
        game.ClaimQuest(2).Player.SetQuestProgress(OPEN_CV);
        Assert.Equal(("Open 2 manager chests", 0.5f), (game.Quests[2]!.m_QuestName, game.Quests[2]!.Progress));
    }

    [Fact]
    public void Go_leads_to_the_expansions_while_the_station_is_still_hidden()
    {
        using var game =
            With(world => [.. Enumerable.Range(0, 3).Select(id => About(world, BUILD_UP, ROOM_TYPE.KITCHEN, 1, id))]);

        // Station 1 still waits for an expansion, so that popup must be on top; station 0 can be
        // opened directly.
        Assert.Equal(PopupName.PopupExpandInfo, game.GoToQuest(1).OpenPopups[^1]);
        Assert.Equal([PopupName.PopupRoomInfo], game.Close().GoToQuest(0).OpenPopups);
    }

    [Theory]
    [InlineData(EXPAND, PopupName.PopupExpandInfo)]
    [InlineData(OPEN_CV, PopupName.PopupShop)]
    [InlineData(RESEARCH_NEW, PopupName.PopupResearchInfo)]
    [InlineData(RESEARCH_POINT, PopupName.PopupTechnologies)]
    [InlineData(UNLOCK, PopupName.PopupUnlockRoom)]
    [InlineData(RANK_UP, PopupName.PopupRoomInfo)]
    public void Go_leads_to_the_screen_where_the_quest_is_done(QuestType kind, PopupName screen)
    {
        // Claims the quests ahead of the first one of this kind, so that it stands in slot 0 for
        // `GoToQuest(0)`.
        using var game = Playing.FirstWorld(save =>
            save.QuestsClaimed(save.Config.m_QuestInfo.m_questInfoDs.First(quest => quest.m_QuestType == kind).m_QuestId));

        Assert.Equal(screen, game.GoToQuest(0).OpenPopups[^1]);
    }

    [Fact]
    public void The_last_claim_empties_the_slots_and_offers_the_map()
    {
        using var game = With(world => [Done(world), Done(world), Done(world)]);

        game.ClaimQuest(0).ClaimQuest(1).ClaimQuest(2).Restart().Step();

        Assert.Equal([null, null, null], Slots(game));
        Assert.False(game.Offers("Quest 1"));
        Assert.True(UIManager.m_Instance.m_PopupMainMenu.m_ButtonMap.IsShown);
    }

    [Fact]
    public void Every_quests_name_fits_the_main_screen_and_the_popup()
    {
        using var game = Playing.FirstWorld().OpenQuest(0);
        var worlds = new[] { WorldConfigs.BlossomCorner(), WorldConfigs.NeonAvenue(), WorldConfigs.MaplePassInn() };
        var entry = UIManager.m_Instance.m_PopupMainMenu.m_ItemQuests[0];
        foreach (var quest in worlds.SelectMany(world => world.m_QuestInfo.m_questInfoDs))
        {
            // The main screen entry takes no quest as argument and shows the one in slot 0, so the
            // name is written there as well as into the quest handed to the popup row.
            game.Quests[0]!.m_QuestName = quest.m_QuestName = QuestControl.ConvertNameQuest(quest);
            entry.UpdateTaskComplete();
            UIManager.m_Instance.m_PopupQuest.m_listItemTask[0].OnSetInfo(quest);

            Assert.Empty(LayoutAudit.Faults());
            Assert.True(entry.Size.Y < 160, $"'{quest.m_QuestName}' takes three lines");
        }
    }

    /// <summary>
    /// An empty slot comes out as null, so expected lists can name it.
    /// </summary>
    private static IEnumerable<int?> Slots(Playing game) => game.Quests.Select(quest => quest?.m_QuestId);

    /// <summary>
    /// Complete from the start, as the first order station already counts as built in a first-world
    /// save.
    /// </summary>
    private static QuestDataInfo Done(WorldConfig world) => About(world, BUILD_UP, ROOM_TYPE.ORDER, target: 1);

    /// <summary>
    /// Room and station come from the given world's own config, so progress is looked up on the
    /// objects the game uses. `m_QuestId` is left unset.
    /// </summary>
    private static QuestDataInfo About(WorldConfig world, QuestType type, ROOM_TYPE room, int target, int station = 0) => new()
    {
        m_QuestType = type,
        m_Room = world.GetInfoRoom(room),
        m_Item = world.GetInfoRoom(room)!.m_Upgrades[station],
        m_BTarget = BigNumber.Of(target),
    };

    /// <summary>
    /// Cuts the content down to the first world with the given quests. The list needs three or more
    /// entries if all slots are to be filled.
    /// </summary>
    private static Playing With(Func<WorldConfig, QuestDataInfo[]> quests, Action<PreparedSave>? save = null) =>
        new(new PlayingSetup
        {
            Save = save,
            Content = content => content with
            {
                Worlds = [content.Worlds[0] with { m_QuestInfo = new Quest { m_questInfoDs = quests(content.Worlds[0]) } }],
            },
        });
}
