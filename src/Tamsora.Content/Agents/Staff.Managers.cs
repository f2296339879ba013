/*
 * Builds the manager as a prefab, without the Worker helper that places and hides other staff at a
 * post, so its position and visibility are not set here.
 */
namespace Tamsora.Content.Agents;

public static partial class Staff
{
    private const float StrollingSpeed = 3.5f;

    public static Prefab Manager { get; } = new(nameof(Human_Manager), () =>
    {
        var node = new Node("Manager");
        // Reads the cards through CardManager.m_Instance, so that must be set before this function
        // runs.
        var model = new ManagerModel(node, CardManager.m_Instance.m_Cards);
        node.Add(new TriggerBody(Door.WorkerTag));
        node.Add(new Human_Manager
        {
            m_HumanInfo = StateTimes.Manager,
            m_Agent = node.Add(new PathFollower { Speed = StrollingSpeed }),
            m_Anim = model.Animator,
            m_Skins = model.Skins,
            m_WriteAnimObjs = model.WritingProps,
        });
        return node;
    });
}
