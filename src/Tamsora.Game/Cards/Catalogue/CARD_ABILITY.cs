namespace Tamsora.Game.Cards;

/// <summary>What a manager card improves in its room.</summary>
public enum CARD_ABILITY
{
    INCOME_INCREASED,
    COST_REDUCED,
    PRODUCTION_SPEED_INCREASED,
    MOVE_SPEED_INCREASED,
    STACK,
    TRUCK_SIZE,
    VIP_RATE,
    CUSTOMER_RATE,
}
