namespace Tamsora.Game.Core;

/// <summary>An agent or a station: something with an id that messages can be sent to.</summary>
public abstract class BaseGameEntity : Component
{
    public int m_ID { get; private set; }

    /// <summary>True when the message was handled.</summary>
    public abstract bool HandleMessage(Telegram msg);

    /// <summary>Takes an id, and lets the ids handed out from now on follow it.</summary>
    public void SetID(int val)
    {
        m_ID = val;
        EntityManager.m_Instance.NextValidID = val + 1;
    }

    public void SetUniqueID(int val) => m_ID = val;

    /// <summary>Enters the registry under a fresh id, giving up the entry of an earlier life.</summary>
    protected void Register()
    {
        var registry = EntityManager.m_Instance;
        registry.RemoveEntity(this);
        SetID(Math.Max(EntityManager.FirstID, registry.NextValidID));
        registry.RegisterEntity(this);
    }

    protected override void OnDestroyed() => EntityManager.m_Instance.RemoveEntity(this);
}
