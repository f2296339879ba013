/*
 * Stores hidden instances on a stack and makes new ones from the template. SimplePool calls Take
 * first and Create only when that gives null; Return puts an instance back. IsWaiting on each
 * member tells whether it is on the stack, so it has to change together with every push and pop.
 */
namespace Tamsora.Game.Core;

/// <summary>The waiting instances of one template; the last one returned is the first reused.</summary>
internal sealed class Pool(string name, Func<Node> template)
{
    private readonly Stack<PoolMember> m_Inactive = [];

    /// <summary>
    /// Fixed when the pool is made; SimplePool.Init compares it with the current scene to decide
    /// whether to replace the pool.
    /// </summary>
    public Scene Scene { get; } = Scene.Current;

    public int InactiveCount => m_Inactive.Count;

    public int CreatedCount { get; private set; }

    public PoolMember Create()
    {
        var node = template();
        node.Active = false;
        node.Name = $"{name} ({++CreatedCount})";
        node.SetParent(null, keepWorldPose: false);
        return node.Add(new PoolMember(this));
    }

    public void Fill(int qty)
    {
        while (m_Inactive.Count < qty)
        {
            // Create doesn't push the new member, so it goes through Return to be counted as
            // waiting.
            Return(Create());
        }
    }

    public PoolMember? Take()
    {
        // An instance may have been destroyed while it waited; such members are dropped until a
        // live one turns up.
        while (m_Inactive.TryPop(out var member))
        {
            if (member.IsAlive)
            {
                member.IsWaiting = false;
                return member;
            }
        }

        return null;
    }

    public void Return(PoolMember member)
    {
        // Pushed twice, one object would be handed to two callers.
        if (member.IsWaiting)
        {
            Log.Error($"{member.Node.Name} was returned to its pool twice.");
            return;
        }

        member.IsWaiting = true;
        member.Node.Active = false;
        member.Node.SetParent(null, keepWorldPose: false);
        m_Inactive.Push(member);
    }
}
