/*
 * Selects how QuestControl counts and names a quest; new kinds belong at the end, as inserting one
 * would renumber those already saved.
 */
namespace Tamsora.Game.Progression;

/// <summary>What a quest counts. Saved by number.</summary>
public enum QuestType
{
    UPGRADE,
    UNLOCK,
    INCOME,
    COUNT,
    RESEARCH,
    DEFAULT,
    OPEN_CV,
    COMPLETE_TARGET,
    UPGRADE_TREE,
    OPEN_GIFT,
    ELVOVE_TREE,
    UPGRADE_MANAGER,
    PLAY_FIGHT,
    WIN_FIGHT,
    RESEARCH_POINT,
    RESEARCH_NEW,
    EXPAND,
    BUILD_UP,
    UPGRADE_PARAM,
    SERVING_CUSTOMER,
    SOLD,
    EARN,
    RANK_UP,
}
