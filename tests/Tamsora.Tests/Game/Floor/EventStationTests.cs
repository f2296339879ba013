using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Tests.Game.Floor;

public class EventStationTests
{
    private static readonly Station Parking = Station.Parking;

    [Fact]
    public void In_the_event_each_rank_counts_in_a_higher_unit_and_the_multiplier_applies_to_values_and_prices()
    {
        using var game = InEvent(QuestReward.Reward_Diamond, level: 4);

        Assert.Equal((4 * 2e6 + 10 * 2e3 + 10 * 2) * 5, game[Parking].GetMoneyAdd().GetDoubleValue(), 3);
        Assert.True(game.Open(Parking).Shows("+10M a level"));
        Assert.True(game.Shows("450"), "the price is 10, times 3 for each rank above the first, times 5");
    }

    [Theory]
    [InlineData(QuestReward.Reward_IE_Token, 40, 0)]
    [InlineData(QuestReward.Reward_Diamond, 0, 120)]
    public void The_last_star_pays_its_own_reward_which_grows_with_rank_only_so_far(QuestReward kind, int tokens, int diamonds)
    {
        using var game = InEvent(kind, level: 9);
        var before = (Tokens: game.Player.m_IngameEvent.m_Token, Diamonds: game.Player.m_TotalDiamond);

        game.Open(Parking).Upgrade();

        Assert.Equal(tokens, game.Player.m_IngameEvent.m_Token - before.Tokens);
        Assert.Equal(diamonds, game.Player.m_TotalDiamond - before.Diamonds);
    }

    /// <summary>Plays the event in the first world's building, with a parking of round numbers at rank 3.</summary>
    private static Playing InEvent(QuestReward lastStar, int level)
    {
        var game = new Playing(new PlayingSetup { Content = content => WithFair(content, lastStar) });
        game.WaitUntil(() => IngameEventManager.m_Instance.m_CurrentEventConfig is not null);
        IngameEventManager.m_Instance.OnEnterEvent();
        game.WaitUntil(() => GameManager.m_Instance is { m_CurrentWorld: GlobalConfig.IE_SCENE_ID, ManagersStarted: true });

        game.Player.SaveMoney(BigNumber.Of(1e6), TYPE_EARNING.Income_ByAds);
        var saved = game.Player.GetCurrentWorldData().m_RoomDatas[(int)Parking.Room].UnlockUpgrade(Parking.Id);
        (saved.m_Rank, saved.m_Levels[(int)Money]) = (3, level);
        return game;
    }

    private static GameContent WithFair(GameContent content, QuestReward lastStar)
    {
        var home = content.Worlds[0];
        var world = home with
        {
            m_WorldId = GlobalConfig.IE_SCENE_ID,
            m_SceneName = "Fair",
            m_RewardIncresedByRank = 2,
            m_QuestInfo = new Quest(),
            m_RoomInfos = [.. home.m_RoomInfos.Select(room => room.m_RoomType != Parking.Room ? room : new RoomInfo
            {
                Name = room.Name,
                m_RoomType = room.m_RoomType,
                m_Employees = room.m_Employees,
                m_Upgrades = [.. room.m_Upgrades.Take(Parking.Id), RoundParking(lastStar)],
            })],
        };
        var fair = new IngameEventConfig { Name = "Fair", m_EventName = "Fair", m_worldConfig = world };
        return content with
        {
            EventTemplates = [fair, fair],
            Places = new Dictionary<string, Action<Scene>>(content.Places) { ["Fair"] = content.Places[home.m_SceneName] },
        };
    }

    private static UpgradeItemInfo RoundParking(QuestReward lastStar) => new()
    {
        m_Id = Parking.Id,
        m_ItemName = "Parking",
        m_UnlockDesc = "",
        m_IconSprite = "room-parking",
        m_PriceIncresedByRank = 3,
        m_ValueIncresedByRank = 1000,
        m_MulBaseParamMoneyConfirm = true,
        m_MulBaseParamMoney = BigNumber.Of(5),
        m_OverrideLastMilestone = true,
        m_OverrideRewardType = lastStar,
        m_OverrideRewardAmount = 40,
        m_Params =
        [
            new UpgradeIParameter
            {
                m_ValueType = Money,
                m_UpgradeName = "Fee",
                m_UpgradeDesc = "+2 a level",
                m_IconSprite = "stat-money",
                m_PriceBase = BigNumber.Of(10),
                m_PriceIncresedRate = 0,
                m_ValueBase = 7,
                m_ValueIncresed = 2,
                m_MaxLevel = 10,
            },
        ],
    };
}
