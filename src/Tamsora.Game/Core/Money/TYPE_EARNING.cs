namespace Tamsora.Game.Core;

/// <summary>Why the cash changed, which decides the income totals that the change counts towards.</summary>
public enum TYPE_EARNING
{
    Income_ByRoom,
    Income_ByAds,
    UseMoney,
    Income_ByVIP,
    Income_ByIEMachine,
}
