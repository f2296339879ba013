namespace Tamsora.Game.Core;

/// <summary>
/// An amount of money: <see cref="number"/> × 1000^<see cref="units"/>. Arithmetic changes the receiver and returns it,
/// so take a <see cref="Copy"/> of a shared amount first.
/// </summary>
public sealed partial class BigNumber(double num, int unit)
{
    private const double UnitSize = 1000;
    private const int MaxStepsDown = 10;

    /// <summary>An operand more units below the receiver than this is lost in a double's precision.</summary>
    private const int MaxUsefulUnitGap = 5;

    public double number = num;
    public int units = unit;

    public BigNumber() : this(0, 0)
    {
    }

    /// <summary>A plain amount, normalised.</summary>
    public static BigNumber Of(double amount) => new BigNumber().SetNumber(amount);

    public BigNumber Copy() => new(number, units);

    public BigNumber SetNumber(double num) => SetNumber(num, 0);

    public BigNumber SetNumber(double num, int unit)
    {
        (number, units) = (num, unit);
        return BalanceUnits();
    }

    public BigNumber SetNumber(BigNumber num)
    {
        (number, units) = (num.number, num.units);
        return this;
    }

    public BigNumber SetIntegerNumber(BigNumber num)
    {
        (number, units) = (Math.Truncate(num.number), num.units);
        return this;
    }

    /// <summary>Brings the mantissa between 1 and 1000 where it can, and returns it.</summary>
    public double FixNumber()
    {
        BalanceUnits();
        for (int step = 0; step < MaxStepsDown && number is > 0 and < 1 && units > 0; step++)
        {
            number *= UnitSize;
            units--;
        }

        return number;
    }

    /// <summary><see cref="FixNumber"/>, for chaining.</summary>
    public BigNumber Fixed()
    {
        FixNumber();
        return this;
    }

    public double FixNumberLowerThan1000() => BalanceUnits().number;

    public BigNumber Add(BigNumber addNumber)
    {
        int unit = Math.Max(units, addNumber.units);
        return SetNumber(MantissaIn(unit) + addNumber.MantissaIn(unit), unit);
    }

    public BigNumber Add(double num) => SetNumber(number + Shift(num, -units), units);

    /// <summary>
    /// Subtracts, never going below zero. A larger amount of a higher unit is refused with an error and leaves this as
    /// it was; one more than five units smaller makes no difference.
    /// </summary>
    public BigNumber Minus(BigNumber minusNumber)
    {
        int gap = units - minusNumber.units;
        if (gap < 0 && Excess(minusNumber) < 0)
        {
            Log.Error("BigNumber Minus Error!!!!!!");
        }
        else if (gap <= MaxUsefulUnitGap)
        {
            number -= minusNumber.MantissaIn(units);
        }

        return number < 0 ? SetNumber(0) : Fixed();
    }

    public BigNumber Times(double timesNum)
    {
        number *= timesNum;
        return timesNum < 1 ? Fixed() : BalanceUnits();
    }

    public BigNumber Times(BigNumber timesNum) => SetNumber(number * timesNum.number, units + timesNum.units);

    /// <summary>This amount as a share of <paramref name="num"/>, for filling a progress bar.</summary>
    public float Percent(BigNumber num) => (num.units - units) switch
    {
        > 1 => 0,
        1 => (float)number / (float)(num.number * UnitSize),
        0 => (float)number / (float)num.number,
        _ => Excess(num) >= 0 ? 1 : (float)(MantissaIn(num.units) / num.number),
    };

    public double GetDoubleValue() => units > 0 ? MantissaIn(0) : number;

    /// <summary>Whether the units and the whole parts of the mantissas agree.</summary>
    public bool Equals(BigNumber value) => units == value.units && Math.Truncate(number) == Math.Truncate(value.number);

    /// <summary>Bigger than or equal to. Like the other comparisons, it normalises both sides.</summary>
    public bool IsBiggerThan(BigNumber currentBigNumber) => Fixed().Excess(currentBigNumber.Fixed()) >= 0;

    public bool IsBiggerAndNotEquals(BigNumber currentBigNumber) => Fixed().Excess(currentBigNumber.Fixed()) > 0;

    /// <summary>Bigger as a player sees it, at two decimals of the mantissa.</summary>
    public bool IsBiggerAndNotEqualsRelative(BigNumber currentBigNumber) =>
        IsBiggerAndNotEquals(currentBigNumber)
        && (units != currentBigNumber.units || Math.Round(number, 2) > Math.Round(currentBigNumber.number, 2));

    /// <summary>Has the sign of this value minus the other, whatever units the two are written in.</summary>
    private double Excess(BigNumber other)
    {
        int unit = Math.Min(units, other.units);
        return MantissaIn(unit) - other.MantissaIn(unit);
    }

    private double MantissaIn(int unit) => Shift(number, units - unit);

    private static double Shift(double mantissa, int byUnits)
    {
        if (byUnits == 0 || mantissa == 0)
        {
            return mantissa;
        }

        return byUnits > 0 ? mantissa * Math.Pow(UnitSize, byUnits) : mantissa / Math.Pow(UnitSize, -(double)byUnits);
    }

    private BigNumber BalanceUnits()
    {
        while (number > UnitSize && double.IsFinite(number))
        {
            number /= UnitSize;
            units++;
        }

        return this;
    }
}
