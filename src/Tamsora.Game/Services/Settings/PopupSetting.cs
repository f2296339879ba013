namespace Tamsora.Game.Services;

/// <summary>The player's profile, the sound switches, the sign-ins and the links to the makers' pages.</summary>
public sealed partial class PopupSetting() : PopupScreen(PopupName.PopupSetting)
{
    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private static string Version => typeof(PopupSetting).Assembly.GetName().Version?.ToString(3) ?? "";

    private static string ManagersOwned => $"{Player.GetAmountCardOwned()}/{CardManager.m_Instance.m_Cards.Count}";

    /// <summary>The name of the last world that has earned anything, or else of the first.</summary>
    private static string ZarnReached =>
        Player.m_WorldDatas.ToList().FindLastIndex(world => world.m_TotalMoneyIncome.number > 0) + 1 is > 1 and var number
            ? Text("UI_Zarn_Name_" + number)
            : Text("WorldZarn_Zarn1_Name");

    private UIChangeAvatar m_UIChangeAvatar => field ??= new UIChangeAvatar();

    private UIChangeName m_UIChangeName => field ??= new UIChangeName();

    private bool IsEditing => m_UIChangeAvatar.Active || m_UIChangeName.Active;

    /// <summary>Closes the panel that lies on top, or else the settings.</summary>
    public override void OnClose()
    {
        if (IsEditing)
        {
            ClosePanels();
        }
        else
        {
            base.OnClose();
        }
    }

    public override void OnBack() => OnClose();

    protected override void OnEnabled() => ClosePanels();

    private void ClosePanels() => m_UIChangeAvatar.Active = m_UIChangeName.Active = false;
}
