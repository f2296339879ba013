using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Tamsora.Game.Event;

/// <summary>One player's line of a league, as it is kept in the database.</summary>
public sealed class LeaderboardInfo
{
    /// <summary>
    /// The most levels of a league, from its top, that a record may reach. A game's record reaches three; this is as deep
    /// as a JSON reader goes by default, so that only a record made to be hostile goes deeper.
    /// </summary>
    public const int DeepestRecord = 64;

    /// <summary>The most units that a finite mantissa other than zero can be carried up or down by.</summary>
    private const int UnitsInADouble = 108;

    public LeaderboardInfo()
    {
    }

    public LeaderboardInfo(BigNumber money, string userName, string uniqueId, int avatar)
    {
        (this.money, this.userName, this.uniqueId, this.avatar) = (money, userName, uniqueId, avatar);
    }

    public BigNumber money { get; set; } = new();
    public string userName { get; set; } = "";
    public string uniqueId { get; set; } = "";

    /// <summary>The portrait, by its place among the avatars.</summary>
    public int avatar { get; set; }

    /// <summary>
    /// A league's record as other players wrote it, or null when it has no usable amount or goes deeper than
    /// <see cref="DeepestRecord"/>; the reader is left on the record's last token. The member's name is the id, whatever
    /// the record says, so that nobody takes another's line; a name is cut to what a player can type. Of a member written
    /// twice, the last counts.
    /// </summary>
    /// <remarks>It touches nothing of the game, so that a league may be read on any thread.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static LeaderboardInfo? Read(string id, ref Utf8JsonReader record)
    {
        if (record.TokenType != JsonTokenType.StartObject)
        {
            SkipShallow(ref record);
            return null;
        }

        (BigNumber? amount, string name, int picture, bool shallow) = (null, "", 0, true);
        while (record.Read() && record.TokenType == JsonTokenType.PropertyName)
        {
            if (record.ValueTextEquals("money"u8))
            {
                record.Read();
                amount = Amount(ref record, ref shallow);
            }
            else if (record.ValueTextEquals("userName"u8))
            {
                record.Read();
                name = record.TokenType == JsonTokenType.String ? record.GetString()! : "";
                shallow &= SkipShallow(ref record);
            }
            else if (record.ValueTextEquals("avatar"u8))
            {
                record.Read();
                picture = record.TokenType == JsonTokenType.Number && record.TryGetInt32(out int chosen) ? chosen : 0;
                shallow &= SkipShallow(ref record);
            }
            else
            {
                record.Read();
                shallow &= SkipShallow(ref record);
            }
        }

        return amount is null || !shallow ? null : new LeaderboardInfo(amount, PlayerName.Within(name), id, AvatarOrFirst(picture));
    }

    /// <summary>
    /// Moves the reader past a value, and says whether the value kept within <see cref="DeepestRecord"/> levels of the
    /// league.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool SkipShallow(ref Utf8JsonReader reader)
    {
        if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
        {
            return true;
        }

        // The value ends at the token that closes it, on the level where it opened.
        int opened = reader.CurrentDepth;
        bool shallow = true;
        while (reader.Read() && reader.CurrentDepth > opened)
        {
            shallow &= reader.CurrentDepth <= DeepestRecord;
        }

        return shallow;
    }

    public LeaderboardInfo Copy() => new(money.Copy(), userName, uniqueId, avatar);

    /// <summary>The record as the database keeps it, or null when the amount can't be written.</summary>
    public string? ToJson()
    {
        if (!double.IsFinite(money.number))
        {
            return null;
        }

        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            json.WriteStartObject("money");
            json.WriteNumber("number", money.number);
            json.WriteNumber("units", money.units);
            json.WriteEndObject();
            json.WriteString("userName", userName);
            json.WriteString("uniqueId", uniqueId);
            json.WriteNumber("avatar", avatar);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>The avatar of an index, where there is one; else the first.</summary>
    public static int AvatarOrFirst(int index) => index is >= 0 and < GlobalConfig.MAX_CARD_ID ? index : 0;

    /// <summary>The amount of a record's money, read as <see cref="Read"/> reads the record.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static BigNumber? Amount(ref Utf8JsonReader money, ref bool shallow)
    {
        if (money.TokenType != JsonTokenType.StartObject)
        {
            shallow &= SkipShallow(ref money);
            return null;
        }

        (double? mantissa, int? unit) = (null, null);
        while (money.Read() && money.TokenType == JsonTokenType.PropertyName)
        {
            bool isNumber = money.ValueTextEquals("number"u8), isUnit = !isNumber && money.ValueTextEquals("units"u8);
            money.Read();
            bool isNumeric = money.TokenType == JsonTokenType.Number;
            if (isNumber)
            {
                mantissa = isNumeric && money.TryGetDouble(out double value) ? value : null;
            }
            else if (isUnit)
            {
                unit = isNumeric && money.TryGetInt32(out int value) ? value : null;
            }

            shallow &= SkipShallow(ref money);
        }

        return mantissa is { } m && unit is { } u ? Shown(m, u) : null;
    }

    /// <summary>
    /// The amount in normal form, when it is one that the game could have earned and can show: not negative, and of a
    /// unit that has a suffix. Anything else would sort or show as nonsense.
    /// </summary>
    /// <remarks>
    /// Normalised all the way, as a record may be written far from its normal form: it then shows what it is worth, and
    /// a zero in any unit shows as 0.
    /// </remarks>
    private static BigNumber? Shown(double mantissa, int unit)
    {
        // Beyond these bounds no normalising brings the unit into range, so they are refused before it could overflow.
        if (!double.IsFinite(mantissa) || mantissa < 0
            || unit < -UnitsInADouble || unit > BigNumber.LargestShownUnit + UnitsInADouble)
        {
            return null;
        }

        // A zero is worth the same in every unit, and a negative zero would show its sign.
        if (mantissa == 0)
        {
            return new BigNumber();
        }

        // Each normalising goes at most ten units down.
        var amount = new BigNumber(mantissa, unit).Fixed();
        while (amount is { number: < 1, units: > 0 })
        {
            amount.FixNumber();
        }

        return amount.units is >= 0 and <= BigNumber.LargestShownUnit ? amount : null;
    }
}
