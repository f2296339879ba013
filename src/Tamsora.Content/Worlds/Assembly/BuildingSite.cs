/*
 * Builds the nodes for one expansion and hands them to an ExpandItem: the site on offer, the same
 * site with builders at work, and the finished scenery. The last two are created hidden, so a new
 * expansion starts out as offered. Fenced makes both site looks from one recipe, and they differ
 * only in the fence and in the callback that furnishes them.
 */
namespace Tamsora.Content.Worlds;

/// <summary>An expansion's three looks: a fenced-off site, builders at work, and the new wing.</summary>
public static class BuildingSite
{
    private const float SignHeight = 2.2f;
    private const float CountdownHeight = 4;

    /// <summary>Sites of more than this many square units have room for a second builder and more material.</summary>
    private const double RoomySite = 60;

    public static ExpandItem Build(Node parent, ExpandItemInfo info, ExpansionPlan plan, WorldTheme theme)
    {
        var site = plan.Site.Inset(0.6);
        var node = parent.AddChild(info.m_UpgradeName);
        var finished = node.AddChild("Finished").Hidden();
        foreach (var scenery in plan.Finished)
        {
            scenery.Build(finished, "Wing");
        }

        var offered = Fenced(node, "Offered", site, Works.Hoarding(theme), _ => { });
        plan.Waiting?.Build(offered, "Waiting");
        // Without a required expansion the sign may show at once; otherwise the condition holds
        // only after that expansion is finished.
        Signs.Offer(offered, site.Centre + (Vector3.UnitY * SignHeight / 2), info.m_Icon)
            .ShownWhen(() => info.m_Required is null || ExpandManager.IsFinished(info.m_Required));

        return node.Add(new ExpandItem
        {
            m_TextCount = node.AddChild("Countdown", site.Centre + (Vector3.UnitY * CountdownHeight)),
            m_Base = offered,
            m_Builder = Fenced(node, "Building", site, Works.Barrier, s => SetToWork(s, site)).Hidden(),
            m_Finished = finished,
        });
    }

    /// <summary>
    /// Runs the fence along all four edges, then lets the caller add to the same scenery before it
    /// is built, so fence and furnishing end up under one node. Each look gets its own tap box.
    /// </summary>
    private static Node Fenced(Node parent, string name, Area site, Run fence, Action<Scenery> furnish)
    {
        var node = new Scenery(s => furnish(s
            .Block(site)
            .Line(fence, (site.X0, site.Z1), (site.X1, site.Z1))
            .Line(fence, (site.X1, site.Z0), (site.X1, site.Z1))
            .Line(fence, (site.X0, site.Z0), (site.X1, site.Z0))
            .Line(fence, (site.X0, site.Z0), (site.X0, site.Z1)))).Build(parent, name);
        node.Add(site.Collider(TapLayer.Expand, SignHeight));
        return node;
    }

    private static void SetToWork(Scenery s, Area site)
    {
        s.Cover(Floors.Mottled(Hues.Sand, Floors.RugLevel, 2.5), site)
            .Line(Works.Scaffold, (site.X0 + 0.4, site.Z0 + 0.4), (site.X1 - 0.4, site.Z0 + 0.4))
            .Put(Works.Sign, (site.X1 - 0.6, site.Z1 - 0.6, 45))
            .Put(Works.Bricks, (site.X0 + 1.1, site.Z1 - 1.1))
            .Fixture((site.X, site.Z - 0.4, 20), node => AddBuilder(node, saws: false));
        // The area is that of the inset site, and the test is strict: 10 by 6 keeps the single
        // builder, 10 by 6.1 gets the second.
        if (site.Width * site.Depth > RoomySite)
        {
            // Halfway from site.Z to the Z1 edge: 0 and 4 give 2.
            double z = (site.Z + site.Z1) / 2;
            s.Line(Works.Scaffold, (site.X0 + 0.4, site.Z0 + 1.8), (site.X0 + 0.4, site.Z1 - 2.4))
                .Put(Works.Timber, (site.X + 1.4, z, 90))
                .Put(Works.Cone, (site.X1 - 0.9, site.Z), (site.X1 - 0.9, site.Z0 + 2.4))
                .Fixture((site.X - 0.5, z, 90), node => AddBuilder(node, saws: true));
        }
    }

    private static void AddBuilder(Node node, bool saws)
    {
        var model = new BuilderModel(node, saws);
        node.Add(new Human_Builder { m_Anim = model.Animator, m_AnimName = model.AnimationName });
    }
}
