namespace Tamsora.Game.Core;

/// <summary>Asks the player to rate the game. Only five stars stop it from asking again.</summary>
public sealed partial class PopupRateUs() : PopupScreen(PopupName.PopupRateUs)
{
    public override void OnClose() => Hide();

    private void FiveStar()
    {
        Store.SetInt(KeyString.KEY_RATE_US, 1);
        Hide();
        FirebaseManager.LogEvent("user_rate");
        AndroidAppReview.m_Instance.ShowReview();
    }

    private void ForStar()
    {
        Hide();
        FirebaseManager.LogEvent("user_not_rate");
    }
}
