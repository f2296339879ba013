/*
 * Takes a snapshot of the player's standing at each read of Current, which AreMet then weighs.
 */
namespace Tamsora.Game.Event;

/// <summary>Which of the three conditions for joining the current event the player meets.</summary>
public readonly record struct JoinRequirements(bool Income, bool Card, bool Date)
{
    private const int ThousandsToJoin = 50;

    public static JoinRequirements Current
    {
        get
        {
            var game = GameManager.m_Instance;
            // Past the first world income counts as met unread; the date check throws when no
            // event is current.
            return new(
                game.m_CurrentWorld > 0
                    || game.m_PlayerInfo.GetTotalMoneyIncome().IsBiggerThan(new BigNumber(ThousandsToJoin, 1)),
                game.m_PlayerInfo.IsOwned2StarsCard(),
                IngameEventManager.m_Instance.IsEventStarted());
        }
    }

    /// <summary>
    /// With the switch off, even three false conditions pass.
    /// </summary>
    public bool AreMet => !GlobalConfig.IE_ENABLE_JOIN_REQUIRE || (Income && Card && Date);
}
