namespace Tamsora.Game.Core;

/// <summary>Where an amount of money is saved: its mantissa as a float under one key, its unit under another.</summary>
public sealed class SavedAmount(string numberKey, string unitKey)
{
    /// <summary>Far beyond any amount that play can reach.</summary>
    private const int MaxUnits = 10_000;

    /// <summary>Three digits in the highest unit that has a suffix.</summary>
    private const double LargestShownNumber = 999;

    /// <summary>
    /// The amount as it was stored, or <paramref name="fallback"/> when it is missing or damaged. An amount above the highest
    /// unit that has a suffix reads as the largest that can be shown.
    /// </summary>
    public BigNumber Read(float fallback = 0)
    {
        float number = Store.GetFloat(numberKey, float.NaN);
        int units = Store.GetInt(unitKey);
        if (!float.IsFinite(number) || number < 0 || units is < 0 or > MaxUnits)
        {
            return new BigNumber(fallback, 0);
        }

        var amount = new BigNumber(number, units);
        bool beyondShown = number > 0 && amount.Copy().Fixed().units > BigNumber.LargestShownUnit;
        return beyondShown ? new BigNumber(LargestShownNumber, BigNumber.LargestShownUnit) : amount;
    }

    public void Write(BigNumber amount)
    {
        Store.SetFloat(numberKey, (float)amount.number);
        Store.SetInt(unitKey, amount.units);
    }

    public void Erase()
    {
        Store.Delete(numberKey);
        Store.Delete(unitKey);
    }
}
