namespace Tamsora.Game.Core;

public sealed partial class UIManager
{
    private const int MostIconsInFlight = 10;
    private const int FramesBetweenIcons = 3;
    private const float SecondsBetweenCards = 0.1f;
    private const float ChestCardSpread = 100;

    /// <summary>
    /// Flies up to ten icons of a reward from a point of the canvas, such as a widget's centre. It credits nothing.
    /// </summary>
    public void EffetGetReward(Vector2 position, int num, QuestReward questReward) =>
        FlyRewards(position, Math.Min(num, MostIconsInFlight), icon => icon.Fly(questReward));

    /// <summary>Sends off so many icons, one after another.</summary>
    public Routine FlyRewards(Vector2 position, int count, Action<CollectQuest> fly)
    {
        UIPopup[] openAtLaunch = [.. CollectQuest.OpenDialogs];
        return StartRoutine(OneAfterAnother());

        IEnumerator<Wait> OneAfterAnother()
        {
            for (int sent = 0; sent < count; sent++)
            {
                fly(CollectQuest.Spawn(position, openAtLaunch));
                for (int frame = 0; frame < FramesBetweenIcons; frame++)
                {
                    yield return Wait.EndOfFrame;
                }
            }
        }
    }

    /// <summary>Flies the cards won from a chest to the managers' button.</summary>
    public void OnClaimCard(IEnumerable<Card> cards)
    {
        StartRoutine(OneAfterAnother([.. cards], [.. CollectQuest.OpenDialogs]));

        static IEnumerator<Wait> OneAfterAnother(Card[] cards, UIPopup[] openAtLaunch)
        {
            foreach (var card in cards)
            {
                CollectQuest.Spawn(Center, openAtLaunch).FlyCollectCard(card, ChestCardSpread);
                yield return Wait.Seconds(SecondsBetweenCards);
            }
        }
    }

    /// <summary>Takes a widget from a pool and puts it over the popups, at a point of the canvas.</summary>
    public T SpawnEffect<T>(Prefab template, Vector2 position) where T : Component
    {
        var effect = template.Spawn<T>(new Vector3(position, 0));
        m_CurrentCanvas[PopupLayer.Effects].AddChild(effect.Node);
        return effect;
    }
}
