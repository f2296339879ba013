using System.Text;
using System.Text.Json;

namespace Tamsora.Game.Event;

/// <summary>One player's line of a league, as it is kept in the database.</summary>
public sealed class LeaderboardInfo
{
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
    /// A league's record as other players wrote it, or null when it has no usable amount. The member's name is the id,
    /// whatever the record says, so that nobody takes another's line; a name is cut to what a player can type.
    /// </summary>
    public static LeaderboardInfo? Read(string id, JsonElement record)
    {
        if (record.ValueKind != JsonValueKind.Object
            || !record.TryGetProperty("money", out var money) || money.ValueKind != JsonValueKind.Object
            || !money.TryGetProperty("number", out var number) || number.ValueKind != JsonValueKind.Number
            || !number.TryGetDouble(out double mantissa)
            || !money.TryGetProperty("units", out var units) || units.ValueKind != JsonValueKind.Number
            || !units.TryGetInt32(out int unit)
            || !double.IsFinite(mantissa * Math.Pow(1000, unit)))
        {
            return null;
        }

        string name = record.TryGetProperty("userName", out var text) && text.ValueKind == JsonValueKind.String
            ? text.GetString()!
            : "";
        int picture = record.TryGetProperty("avatar", out var index) && index.ValueKind == JsonValueKind.Number
            && index.TryGetInt32(out int chosen) ? chosen : 0;
        return new LeaderboardInfo(new BigNumber(mantissa, unit), ShortName(name), id, AvatarOrFirst(picture));
    }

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

    private static string ShortName(string name)
    {
        var letters = new StringBuilder();
        foreach (var letter in name.EnumerateRunes().Where(letter => !Rune.IsControl(letter)))
        {
            if (letters.Length + letter.Utf16SequenceLength > UIChangeName.LongestName)
            {
                break;
            }

            letters.Append(letter.ToString());
        }

        return letters.ToString();
    }
}
