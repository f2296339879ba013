/*
 * Shows one technology that is bought with skips, and switches between a buy row, a countdown that
 * can be shortened and a claim button as the state of its cell changes. The handlers leave the
 * research itself to TechnologyControl, which holds a single one at a time. Finishing with
 * diamonds leads back here, because OnSkipReseach completes the research and then calls
 * OnClickClaimReseach.
 */
namespace Tamsora.Game.Progression;

/// <summary>The panel of a technology that is bought with skips: research, speed up and claim.</summary>
public sealed class UIInfoUpgradeTech : TechPanel<ItemButtonUpgradeTech>
{
    private readonly ToneButton m_btnClaim;
    private bool m_ShowsSkips;

    public UIInfoUpgradeTech()
    {
        // The id stays set from the start of a research until its claim, so one that is finished
        // but unclaimed still blocks the next.
        var research = Kit.PriceButton(Text("Research_Start"), Money_Type.LIGHT, OnClickReseach)
            .AffordableWhen(() => Control.m_curIdReseach < 0 && m_ItemUpgrade.IsCanReseach)
            .Live(button => button.SetPrice(m_ItemUpgrade.Price))
            .Live(button => button.Price.Icon.Sprite = UIManager.m_Instance.m_TopLight.Icon.Sprite);
        // GetTime gives minutes, or 0 for five and fewer, and they are turned into seconds here:
        // 20 minutes go in as 1200.
        var duration = Notices.Notice(
            Kit.Icon("clock", 56),
            Notices.Wording(() => Countdown.PaddedHours(TechnologyControl.GetTime(Tech) * 60)));
        // The price follows the time left: with 65 minutes to go it is (65 − 5) × 0.6666667, so 40
        // diamonds, and it is at least 1 however little remains.
        var finish = Kit.DiamondButton(Text("Floor_Finish"), BtnBuyName.Diamond_SkipTech, OnClickFinishByDiamond)
            .Live(button => button.SetPrice(Control.FinishPrice));
        var running = Kit.Column(
            Kit.Bar(Tone.Go, 56).Showing(() => Control.ProgressOf(Tech), () => Control.m_strTimer),
            Kit.Button(Text("Technology_Accelerate"), Tone.Go, () => m_ShowsSkips = true, "skip").ShownWhen(() => !m_ShowsSkips),
            Kit.Row(JobKit.VideoButton(RewardVideoType.SKIP_TECH), finish).ShownWhen(() => m_ShowsSkips));
        m_btnClaim = Kit.Button(Text("Technology_Claim"), Tone.Claim, OnClickClaimReseach).AtLeast(440, 132).Pulsing(0.03f);
        Compose(
            Color.Hex(0xCDE8FF),
            Kit.Row(duration.Aligned(y: Align.Center).ShownWhen(() => !InEvent), research.AtLeast(400, 132))
                .ShownWhen(() => IsForSale && !m_ItemUpgrade.IsResearched),
            running.ShownWhen(() => m_ItemUpgrade.IsCountingDown),
            m_btnClaim.ShownWhen(() => m_ItemUpgrade.AwaitsClaim));
    }

    protected override bool IsRoomOpen => TechnologyControl.CheckCanResearchByRoom(Tech);

    private static bool InEvent => IngameEventManager.m_Instance.m_Playing;

    public override void SetupItem(ItemButtonUpgradeTech cell)
    {
        base.SetupItem(cell);
        m_ShowsSkips = false;
    }

    /// <summary>
    /// Also reached through OnSkipReseach, when the panel may be hidden and has no place to show a
    /// burst. The level goes to the id that TechnologyControl holds, whichever technology the panel
    /// shows.
    /// </summary>
    public void OnClickClaimReseach()
    {
        if (IsShown)
        {
            Burst.PlayAt(m_btnClaim.Center);
            Burst.PlayAt(m_ItemUpgrade.Center);
        }

        Control.OnClaimTechReseached();
        m_ShowsSkips = false;
    }

    private static void OnClickFinishByDiamond()
    {
        FirebaseManager.LogDiamondsUsed("time_skip_tech");
        Control.OnSkipReseach(isFinish: true, 0, autoClaim: true);
    }

    private void OnClickReseach()
    {
        Burst.PlayAt(m_ItemUpgrade.Center);
        // Neither call below takes the price, so it is paid here. It comes first because GetPrice
        // works from the current level, which the event branch raises at once.
        GameManager.m_Instance.m_PlayerInfo.AddCurrentLight(-m_ItemUpgrade.Price);
        if (InEvent)
        {
            Control.OnClaimTechEvent(Tech);
        }
        else
        {
            Control.OnStartReseach(Tech);
        }
    }
}
