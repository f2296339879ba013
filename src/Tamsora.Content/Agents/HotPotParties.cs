namespace Tamsora.Content.Agents;

/// <summary>Who books the hot pot table.</summary>
public static class HotPotParties
{
    private static readonly string[] Names =
    [
        "The Night Shift", "Grandma's Birthday", "The Board of Directors", "Tuesday Book Club", "The Lantern Makers",
        "Class Reunion", "The Rowing Team", "Chili Lovers' Guild", "The Wedding Band", "Our Neighbours",
    ];

    private static readonly HotPotProfile[] Profiles = [.. Names.Select((name, i) => new HotPotProfile(name, Portraits.Guest(i)))];

    /// <summary>The service of a world, for a table of so many chairs that an expansion opens.</summary>
    public static HotPotManager Service(int chairs, ExpandItemInfo? expansion) => new()
    {
        m_ProfileConfigs = Profiles,
        m_ExpandRef = expansion,
        m_Bookings =
        [
            new HotPotBooking(0, chairs - 2, HotPotBooking.MoneyTip, 30),
            new HotPotBooking(1, chairs - 1, HotPotBooking.MoneyTip, 20),
            new HotPotBooking(2, chairs, HotPotBooking.VipTip, 5),
        ],
    };
}
