/*
 * Rolls the gift machine and credits what came out. Draw picks a kind by weight and sizes it from
 * the machine's tier or step and the event's config, and Pay adds it to the player. Draw itself
 * credits nothing, so its caller must call Pay, once for each gift.
 */
namespace Tamsora.Game.Event;

/// <summary>What one roll of the gift machine brought.</summary>
/// <param name="Kind">Its kind.</param>
/// <param name="Count">How many; for money, how many icons stand for it.</param>
/// <param name="Money">The amount of a money gift.</param>
public sealed record Gift(IE_RNG_REWARD_TYPE Kind, int Count, BigNumber? Money = null)
{
    private const int MoneyIcons = 20;

    public string Text => Money?.To3LengthString() ?? $"x{Count}";

    public static Gift Draw(IngameEventConfig config, MachineLevel machine)
    {
        var rates = config.m_MachineRNGRate;
        var kind = Pick([.. rates.Select(row => row.m_Rate)], [.. rates.Select(row => row.m_Reward)], IE_RNG_REWARD_TYPE.MONEY);
        // The cast cuts a light gift down to a whole number: a multiplier of 1.5 on 15 gives 22.
        return kind switch
        {
            IE_RNG_REWARD_TYPE.MONEY => new(kind, MoneyIcons, machine.Money(PickMoneyMultiplier(config))),
            IE_RNG_REWARD_TYPE.CARD => new(kind, machine.Tier * config.m_MachineRNGCardPerRank),
            IE_RNG_REWARD_TYPE.LIGHT =>
                new(kind, (int)(PickLightMultiplier(config) * (machine.Tier * config.m_MachineRNGLightPerRank))),
            _ => new(kind, config.m_MachineRNGDiamond),
        };
    }

    public static double PickMoneyMultiplier(IngameEventConfig config) =>
        Pick(config.m_MachineRNGMoneyRate, config.m_MachineRNGMoneyValue, orElse: 1);

    public void Pay(PlayerInfo player)
    {
        switch (this)
        {
            // Matched by its amount and ahead of the default, because a money gift's Count is only
            // its 20 icons and would otherwise be paid as diamonds.
            case { Money: { } money }:
                player.SaveMoney(money, TYPE_EARNING.Income_ByIEMachine);
                break;
            case { Kind: IE_RNG_REWARD_TYPE.CARD }:
                player.m_IngameEvent.AddCardPiece(Count);
                break;
            case { Kind: IE_RNG_REWARD_TYPE.LIGHT }:
                player.m_IngameEvent.AddLight(Count);
                break;
            default:
                player.SaveDiamond(Count);
                break;
        }
    }

    private static double PickLightMultiplier(IngameEventConfig config) =>
        Pick(config.m_MachineRNGLightRate, config.m_MachineRNGLightValue, orElse: 1);

    /// <summary>
    /// A row wins with its weight's share of the sum. With weights 70, 20 and 10, a draw of 75
    /// leaves 5 after the first row and -15 after the second, so the second wins. Each weight needs
    /// a value at the same index.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<int> weights, IReadOnlyList<T> values, T orElse)
    {
        int rest = Rng.Rules.Range(0, weights.Sum());
        for (int row = 0; row < weights.Count; row++)
        {
            rest -= weights[row];
            if (rest < 0)
            {
                return values[row];
            }
        }

        return orElse;
    }
}
