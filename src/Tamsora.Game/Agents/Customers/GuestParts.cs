namespace Tamsora.Game.Agents;

/// <summary>The parts of a guest's figure that its visit shows and hides.</summary>
/// <param name="m_Heads">A plain guest shows one of these.</param>
/// <param name="m_Bodies">And one of these.</param>
/// <param name="m_VIPSkins">A VIP shows one of these instead.</param>
/// <param name="m_StackPos">Where a dish stands in front of the seated guest.</param>
/// <param name="m_EatingTool">Held while eating.</param>
/// <param name="m_MoneySpray">One way to shower tips.</param>
/// <param name="m_MoneySack">The other.</param>
/// <param name="m_EmojiPlay">Its moods.</param>
public sealed record GuestParts(
    IReadOnlyList<Node> m_Heads,
    IReadOnlyList<Node> m_Bodies,
    IReadOnlyList<Node> m_VIPSkins,
    Node m_StackPos,
    Node m_EatingTool,
    Node m_MoneySpray,
    Node m_MoneySack,
    EmojiPlay m_EmojiPlay);
