namespace Tamsora.Content.Worlds;

public sealed partial class WorldBuilder
{
    private void BuildManagerPosts() => m_Root.Add(new ManagerMovePoints
    {
        m_Configs = [.. m_Plan.ManagerPosts.Select(post => new ManagerMovePointsConfig([.. post.Select(spot => Point(spot, "Manager post"))]))],
        m_ManagerTemplate = Staff.Manager,
    });
}
