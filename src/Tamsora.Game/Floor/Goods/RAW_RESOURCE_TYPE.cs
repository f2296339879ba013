namespace Tamsora.Game.Floor;

/// <summary>The raw ingredients kept on warehouse shelves.</summary>
public enum RAW_RESOURCE_TYPE
{
    NOODLE,
    VEGETABLE,
    BEEF,
    CHICKEN,
    SHRIMP,
    CRAB,
    OCTOPUS,
    NONE,
}
