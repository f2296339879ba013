/*
 * Sells the next level of a premium research for diamonds and celebrates it. Open takes the list
 * row, not just the item, so that OnRankUp can animate the row's stars along with the popup's own.
 * Description and price are written by Setup, so it must run again after each purchase.
 */
namespace Tamsora.Game.Progression;

/// <summary>One premium research, and the button that buys its next level.</summary>
public sealed partial class PopupResearchPremiumInfo() : PopupScreen(PopupName.PopupResearchPremiumInfo)
{
    private const int FirstAnimatedLevel = 2;

    private UIButtonResearchPremium m_ButtonResearchPremium
    {
        get => field ?? throw new InvalidOperationException("No research has been chosen.");
        set;
    }

    private ItemResearchPremiumInfo m_Item => m_ButtonResearchPremium.m_Item;

    /// <summary>
    /// Open adds a fresh LevelStars on every visit, so the last child belongs to the chosen
    /// research.
    /// </summary>
    private LevelStars Stars => (LevelStars)m_Stars.Children[^1];

    public void Open(UIButtonResearchPremium row)
    {
        m_ButtonResearchPremium = row;
        m_Stars.DestroyChildren();
        m_Stars.AddChild(new LevelStars(m_Item.m_MaxLevel, () => m_Item.Level, 96));
        Setup();
        Show();
    }

    private void Setup()
    {
        m_Desc.Text = m_Item.Describe(m_Item.m_Desc + (m_Item.IsMaxed ? "" : "\nNext Level: <color=\"green\">{1}%</color>"));
        m_ButtonResearch.SetPrice(m_Item.Price);
        m_ButtonResearch.Interactable = true;
        m_ButtonResearch.Active = !m_Item.IsMaxed;
    }

    private void OnResearch()
    {
        // Nothing is sold to a player who is short, or past the last level, whatever brought the tap here.
        if (!m_Item.CanBuy)
        {
            return;
        }

        var player = GameManager.m_Instance.m_PlayerInfo;
        // Paid before the level rises, while Price is still that of the level being bought.
        player.SaveDiamond(-m_Item.Price);
        player.SetResearchPremiumLevel(m_Item.m_Id - 1, m_Item.Level + 1);
        OnRankUp();
        FirebaseManager.LogDiamondsUsed($"research_premium_{m_Item.m_Type}");
        FirebaseManager.LogEvent($"Research_P_{m_Item.m_Type}_{m_Item.Level}");
    }

    private void OnRankUp()
    {
        SoundManager.m_Instance.PlaySoundFx(SoundName.Upgrade_Big);
        // Counts on the new level being saved already: on reaching level 3, the burst plays at
        // child 2, the third star.
        Burst.PlayAt(((Widget)Stars.Children[m_Item.Level - 1]).Center);
        if (m_Item.Level < FirstAnimatedLevel)
        {
            Setup();
            return;
        }

        m_ButtonResearch.Interactable = false;
        Stars.PlayRankUp();
        m_ButtonResearchPremium.m_Stars.PlayRankUp();
        // The button stays off until the animation ends, when Setup shows the next price and turns
        // it on again.
        After(LevelStars.RankUpSeconds, Setup);
    }
}
