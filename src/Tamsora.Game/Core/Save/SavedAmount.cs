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
    /// unit that has a suffix reads as the largest that can be shown. What it reads as is written back.
    /// </summary>
    public BigNumber Read(float fallback = 0)
    {
        float number = Store.GetFloat(numberKey, float.NaN);
        if (float.IsNaN(number))
        {
            return new BigNumber(fallback, 0);
        }

        (double Number, int Units) saved = (number, Store.GetInt(unitKey));
        var (within, units) = SavedRange.Keep(
            numberKey, saved, Within(saved, fallback), amount => Write(new BigNumber(amount.Number, amount.Units)));
        return new BigNumber(within, units);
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

    private static (double Number, int Units) Within((double Number, int Units) saved, float fallback)
    {
        if (!double.IsFinite(saved.Number) || saved.Number < 0 || saved.Units is < 0 or > MaxUnits)
        {
            return (fallback, 0);
        }

        var amount = new BigNumber(saved.Number, saved.Units);
        bool beyondShown = saved.Number > 0 && amount.Fixed().units > BigNumber.LargestShownUnit;
        return beyondShown ? (LargestShownNumber, BigNumber.LargestShownUnit) : saved;
    }
}
