namespace Tamsora.Game.Floor;

/// <summary>The dishes that orders, stocks and machines are keyed by.</summary>
public enum PRODUCE_TYPE
{
    BEEF_NOODLE,
    CHICKEN_NOODLE,
    SHRIMP_NOODLE,
    CRAB_NOODLE,
    OCTOPUS_NOODLE,
    ALL,
}
