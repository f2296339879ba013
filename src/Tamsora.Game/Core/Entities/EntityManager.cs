/*
 * Maps ids to entities so that telegrams can name a receiver by number. BaseGameEntity.Register
 * draws an id from NextValidID and adds the entry; destruction removes it.
 */
namespace Tamsora.Game.Core;

/// <summary>The run's entities by id.</summary>
public sealed class EntityManager
{
    public const int FirstID = 2;

    private static readonly RunLocal<EntityManager> Instance = new(() => new EntityManager());

    private readonly Dictionary<int, BaseGameEntity> m_EntityMap = [];

    public static EntityManager m_Instance => Instance.Value;

    public int Count => m_EntityMap.Count;

    internal int NextValidID { get; set; } = FirstID;

    /// <summary>
    /// Throws when the id is already taken, so an id must be set and free before this call.
    /// </summary>
    public void RegisterEntity(BaseGameEntity newEntity) => m_EntityMap.Add(newEntity.m_ID, newEntity);

    public BaseGameEntity? GetEntityFromID(int id) =>
        m_EntityMap.GetValueOrDefault(id) is { IsAlive: true } entity ? entity : null;

    public void RemoveEntity(BaseGameEntity entity)
    {
        // The id may belong to another entity by now, so only the caller's own entry is removed.
        if (m_EntityMap.GetValueOrDefault(entity.m_ID) == entity)
        {
            m_EntityMap.Remove(entity.m_ID);
        }
    }

    public void ClearEntityMap() => m_EntityMap.Clear();

    /// <summary>
    /// Returns a new list, so handlers of a reset may register or remove entities during the loop.
    /// </summary>
    public List<BaseGameEntity> GetAllEntity() => [.. m_EntityMap.Values.Where(entity => entity.IsAlive)];

    public void ResetAllEntity()
    {
        foreach (var entity in GetAllEntity())
        {
            MessageDispatcher.m_Instance.DispatchMessage(
                MessageDispatcher.SEND_MSG_IMMEDIATELY, Telegram.Nobody, entity.m_ID, MessageTypes.Msg_Reset);
        }
    }
}
