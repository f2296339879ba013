namespace Tamsora.Game.Core;

/// <summary>Makes its button buy once for a tap and again and again, ever faster, while it is held.</summary>
/// <param name="buy">Makes one purchase; false, when it cannot, ends the hold.</param>
public sealed class HoldToBuy(Func<bool> buy) : Component
{
    private const int FasterFrom = 6;
    private const int FastestFrom = 11;

    protected override void OnAttached()
    {
        var button = Node.Add(new HoldClickableButton());
        button.OnClicked += () => buy();
        button.OnHoldClicked += () => StartRoutine(Repeat());
        button.OnReleaseHold += StopRoutines;
    }

    private IEnumerator<Wait> Repeat()
    {
        for (int holdCount = 1; buy(); holdCount++)
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.ButtonClick);
            yield return Wait.Seconds(holdCount >= FastestFrom ? 0.025f : holdCount >= FasterFrom ? 0.05f : 0.1f);
        }
    }
}
