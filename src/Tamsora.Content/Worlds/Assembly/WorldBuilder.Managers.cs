/*
 * Turns each group of planned spots into one set of manager points and attaches them all to the
 * root.
 */
namespace Tamsora.Content.Worlds;

public sealed partial class WorldBuilder
{
    private void BuildManagerPosts() => m_Root.Add(new ManagerMovePoints
    {
        m_Configs = [.. m_Plan.ManagerPosts.Select(PostOf)],
        m_ManagerTemplate = Staff.Manager,
    });

    private ManagerMovePointsConfig PostOf(Spot[] spots) => new([.. spots.Select(spot => Point(spot, "Manager post"))]);
}
