namespace Tamsora.Game.Core;

/// <summary>Marks an object as made by a pool.</summary>
internal sealed class PoolMember(Pool pool) : Component
{
    public Pool myPool => pool;

    public bool IsWaiting { get; set; }
}
