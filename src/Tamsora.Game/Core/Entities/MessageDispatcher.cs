namespace Tamsora.Game.Core;

/// <summary>Delivers telegrams, at once or when they fall due. A scene gets its dispatcher when it first needs one.</summary>
public sealed class MessageDispatcher : Singleton<MessageDispatcher>
{
    public const float SEND_MSG_IMMEDIATELY = 0;
    public const object? NO_ADDITIONAL_INFO = null;

    private readonly List<Telegram> PriorityQ = [];

    public static new MessageDispatcher m_Instance =>
        InstanceOrNull ?? Scene.Current.Root.AddChild(nameof(MessageDispatcher)).Add(new MessageDispatcher());

    /// <summary>Sends a message after a delay in game seconds. One to an entity that is gone by then is dropped.</summary>
    public void DispatchMessage(float delay, int sender, int receiver, MessageTypes msg, object? extraInfo = NO_ADDITIONAL_INFO)
    {
        if (EntityManager.m_Instance.GetEntityFromID(receiver) is not { } entity)
        {
            return;
        }

        var telegram = new Telegram
        {
            Sender = sender,
            Receiver = receiver,
            Msg = msg,
            ExtraInfo = extraInfo,
            DispatchTime = delay > 0 ? (float)Time.Now + delay : 0,
        };
        if (delay > 0)
        {
            int later = PriorityQ.FindIndex(queued => TelegramComparer.Instance.Compare(telegram, queued) < 0);
            PriorityQ.Insert(later < 0 ? PriorityQ.Count : later, telegram);
        }
        else
        {
            entity.HandleMessage(telegram);
        }
    }

    protected override void OnFrame()
    {
        while (PriorityQ is [var head, ..] && Time.Now > head.DispatchTime)
        {
            PriorityQ.RemoveAt(0);
            EntityManager.m_Instance.GetEntityFromID(head.Receiver)?.HandleMessage(head);
        }
    }
}
