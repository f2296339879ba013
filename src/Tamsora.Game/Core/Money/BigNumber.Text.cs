using System.Globalization;

namespace Tamsora.Game.Core;

public sealed partial class BigNumber
{
    private const string WholeFormat = "#,0";
    private const double SmallestShownFraction = 0.05;

    /// <summary>The suffixes of units 1 and up.</summary>
    public enum CharacterNumberFormat
    {
        K, M, B, T, aa, bb, cc, dd, ee, ff, gg, hh, jj, kk, ll, mm, nn, oo, pp, qq, rr, ss, tt, ww, xx, yy, zz,
    }

    /// <summary>The highest unit that has a suffix, zz: an amount above it can't be shown.</summary>
    public const int LargestShownUnit = (int)CharacterNumberFormat.zz + 1;

    /// <summary>The unit's suffix; past the last one, its number.</summary>
    public string GetDanWei() => units < 1 ? "" : ((CharacterNumberFormat)(units - 1)).ToString();

    /// <summary>Three significant digits and the suffix: 1.50K, 12.3M, 456aa.</summary>
    public string To3LengthString() => Get3LengthNum() + GetDanWei();

    /// <summary>A whole number and the suffix.</summary>
    public override string ToString()
    {
        if (units != 0)
        {
            FixNumber();
        }

        return number.ToString(WholeFormat, CultureInfo.InvariantCulture) + GetDanWei();
    }

    private string Get3LengthNum()
    {
        bool whole = number >= 100 || number - Math.Truncate(number) < SmallestShownFraction;
        string format = whole ? WholeFormat : number < 10 ? "#,0.00" : "#,0.0";
        return number.ToString(format, CultureInfo.InvariantCulture);
    }
}
